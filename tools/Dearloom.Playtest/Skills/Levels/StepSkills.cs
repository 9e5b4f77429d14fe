using System.Collections.Frozen;
using System.Reflection;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>All the methods marked with <see cref="PlaysAttribute"/>.</summary>
public static class StepSkills
{
    private static readonly FrozenDictionary<(GameStep, string?), Action<StepInPlay>> Known = (
        from type in typeof(StepSkills).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        from plays in method.GetCustomAttributes<PlaysAttribute>()
        select KeyValuePair.Create((plays.Step, plays.Model), method.CreateDelegate<Action<StepInPlay>>())
    ).ToDictionary().ToFrozenDictionary();

    /// <summary>The character's own skill for the step, or else the common one.</summary>
    public static Action<StepInPlay>? For(Level level, GameStep step) =>
        Known.GetValueOrDefault((step, level.Is2d ? null : level.modelName)) ?? Known.GetValueOrDefault((step, null));
}
