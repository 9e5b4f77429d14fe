using System.Reflection;
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Tests.Content;

/// <summary>A name that a client's code plays or loads is checked here, before a player meets it as a dead end.</summary>
public sealed class ClientNameTests : TestGame
{
    /// <summary>The code that finds its templates in the salon's package.</summary>
    private const string SalonCode = "Dearloom.Game.Treatment";

    [Fact]
    public void Every_animation_that_a_client_plays_is_on_one_of_her_skeletons() =>
        Assert.Empty(BuiltClients().SelectMany(client => MissingAnimations(client.Profile, client.Skeletal)).ToList());

    [Fact]
    public void A_name_that_only_the_completion_dispatch_knows_is_on_none_of_her_skeletons() =>
        Assert.Empty(BuiltClients().SelectMany(client => PlayedDispatchNames(client.Profile, client.Skeletal)).ToList());

    [Fact]
    public void A_played_animation_marked_as_known_to_the_dispatch_alone_is_named_with_its_client()
    {
        var (sprite, skeletal) = BuiltClients().Single(client => client.Profile.ModelName == GameData.SpriteModelName);
        Assert.Equal(
            [$"{GameData.SpriteModelName}: \"{Misspelt.Heard}\" is played, yet marked as known to the dispatch alone"],
            PlayedDispatchNames(sprite, skeletal, typeof(Misspelt)));
    }

    [Fact]
    public void Every_template_that_the_salon_loads_by_name_is_in_its_package()
    {
        var missing = typeof(BaseController).Assembly.GetTypes()
            .Where(type => type.Namespace?.StartsWith(SalonCode, StringComparison.Ordinal) == true)
            .Select(type => type.GetField("TemplateName", BindingFlags.Public | BindingFlags.Static))
            .Where(field => field is { IsLiteral: true })
            .Select(field => (Owner: field!.DeclaringType!.Name, Name: (string)field.GetRawConstantValue()!))
            .Where(template => ResManager.Load<Template>(template.Name) is null)
            .Select(template => $"{template.Owner}: no template \"{template.Name}\"");
        Assert.Equal([], missing.ToList());
    }

    [Fact]
    public void A_misspelt_animation_is_named_with_its_client()
    {
        var (sprite, skeletal) = BuiltClients().Single(client => client.Profile.ModelName == GameData.SpriteModelName);
        Assert.Equal(
            [$"{GameData.SpriteModelName}: no animation \"{Misspelt.Lens}\""],
            MissingAnimations(sprite, skeletal, typeof(Misspelt)));
    }

    /// <summary>The names marked as known to the dispatch alone that one of her skeletons has all the same.</summary>
    private static IEnumerable<string> PlayedDispatchNames(
        ClientProfile client, BaseSkeletonModelController skeletal, Type? asking = null)
    {
        var known = AnimationsOn(skeletal.Owner.Root);
        return DispatchedOnlyNamesOf(asking ?? skeletal.GetType()).Where(known.Contains)
            .Select(name => $"{client.ModelName}: \"{name}\" is played, yet marked as known to the dispatch alone");
    }

    private static HashSet<string> AnimationsOn(SceneObject level) => level.GetAllInChildren<Skeleton>(includeInactive: true)
        .SelectMany(skeleton => skeleton.Rig.Animations).Select(animation => animation.Name).ToHashSet();

    private static IEnumerable<string> DispatchedOnlyNamesOf(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Where(field => field.IsDefined(typeof(DispatchedOnlyAttribute)))
        .SelectMany(field => StringsIn(field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null)));

    /// <summary>The clients whose level template is built and holds a skeletal controller, with that controller.</summary>
    private static IEnumerable<(ClientProfile Profile, BaseSkeletonModelController Skeletal)> BuiltClients()
    {
        var built = ClientProfiles.All
            .Select(client => (client, ResManager.Load<Template>(GameConfig.Templates.Controller(client.ControllerTemplate))))
            .Where(client => client.Item2 is not null).ToList();
        Assert.NotEmpty(built);
        foreach (var (client, template) in built)
        {
            if (template!.Root.GetInChildren<BaseSkeletonModelController>(includeInactive: true) is { } skeletal)
                yield return (client, skeletal);
        }
    }

    /// <summary>Every name that the controller asks of a skeleton, less those that some skeleton of her level has.</summary>
    /// <param name="asking">The type whose names are asked; by default, the controller's own.</param>
    private static List<string> MissingAnimations(ClientProfile client, BaseSkeletonModelController skeletal, Type? asking = null)
    {
        var known = AnimationsOn(skeletal.Owner.Root);
        return [.. AnimationNamesOf(asking ?? skeletal.GetType()).Where(name => !known.Contains(name))
            .Select(name => $"{client.ModelName}: no animation \"{name}\"")];
    }

    /// <summary>
    /// The animation names that a type holds: its string constants and lists, and those of its passes, less those known to
    /// its dispatch alone. The rigs name their animations "folder/name", and the type's other strings (log lines, object
    /// names) have no slash.
    /// </summary>
    private static IEnumerable<string> AnimationNamesOf(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Where(field => !field.IsDefined(typeof(DispatchedOnlyAttribute)))
        .SelectMany(field => StringsIn(field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null)))
        .Where(name => name.Contains('/')).Distinct();

    private static IEnumerable<string> StringsIn(object? value) => value switch
    {
        string name => [name],
        IEnumerable<string> names => names,
        System.Collections.IEnumerable items => items.Cast<object?>().SelectMany(StringsIn),
        { } pass when pass.GetType().Namespace == typeof(Game.Treatment.Skeletal.Mechanics.DragPass).Namespace =>
            pass.GetType().GetProperties().SelectMany(property => StringsIn(property.GetValue(pass))),
        _ => [],
    };

    private static class Misspelt
    {
        public const string Lens = "1_zaimeitong/zaimeitong_zuomeitongg";

        [DispatchedOnly] public const string Heard = "1_zaimeitong/zaimeitong_zuomeitong";
    }
}
