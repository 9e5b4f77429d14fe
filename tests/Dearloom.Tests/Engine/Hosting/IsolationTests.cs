/*
 * Guards the rule that one game leaves nothing behind for the next within the same process. One
 * test restarts a game and compares its state before and after; the other searches the assemblies
 * by reflection for static fields that could hold such state outside PerGame.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dearloom.Tests.Engine.Hosting;

public sealed class IsolationTests
{
    private static readonly PerGame<int> visits = new();

    [Fact]
    public void A_restarted_game_begins_afresh_with_the_same_dice_while_the_calendar_goes_on()
    {
        using var world = new TestWorld(new GameSetup { Seed = 7 });
        // The first throw is taken right after the start, so that it can be compared with the
        // first throw after the restart.
        var (firstThrow, started) = (Dice.Value, Clock.UtcNow);
        visits.Value++;
        new SceneObject("Keeper").KeepAcrossScenes();
        world.Runtime.Advance(90);
        // One frame of 90 s counts in full on the real clock, while game time takes less than a
        // second of it.
        Assert.True(Clock.Time < 1 && Clock.RealTime > 89.9f);

        world.Restart();

        // Even the object kept across scenes is gone, and the same seed gives the same first
        // throw.
        Assert.Equal((0, 0, 0f, firstThrow), (visits.Value, Scene.Roots.Count, Clock.RealTime, Dice.Value));
        Assert.Equal(90, (Clock.UtcNow - started).TotalSeconds, 2);
    }

    [Theory]
    [InlineData("Dearloom.Engine")]
    [InlineData("Dearloom.Game")]
    [InlineData("Dearloom.Content")]
    [InlineData("Dearloom.Services")]
    public void No_static_variable_can_carry_state_from_one_game_to_another(string assembly)
    {
        // A readonly field still shares its contents if the collection can change, so these types
        // are reported even when readonly. They are compared as open generics: a
        // Dictionary<string, int> matches Dictionary<,>. Types that the compiler generates are
        // skipped because they hold things like cached lambdas, but the hidden field of a static
        // auto-property in an ordinary type is still checked.
        Type[] collections = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(Roster<>)];
        var shared =
            from type in Assembly.Load(assembly).GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name != "GameSlots"
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsInitOnly || field.FieldType.IsGenericType && collections.Contains(field.FieldType.GetGenericTypeDefinition())
            select $"{type.FullName}.{field.Name}";

        Assert.True(!shared.Any(), $"Use PerGame, or a read-only collection type for a fixed table:\n{string.Join('\n', shared)}");
    }
}
