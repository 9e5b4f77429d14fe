/*
 * Each tool is held on her left and then her right, and the method returns only once the step is
 * over.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.BlackGirlModel;

/// <summary>The salon girl's hair, which her skeleton plays as one step.</summary>
internal static class SalonGirlSkills
{
    [Plays(GameStep.WashHair, GameData.BlackGirlModelName)]
    private static void DoHerHair(StepInPlay step)
    {
        foreach (var tool in new[] { "comb", "dryer", "irons" })
        {
            // The shower falls between comb and dryer: comb left, comb right, shower, dryer left,
            // and so on.
            if (tool == "dryer")
                step.DragAndWatch("shower", seconds: 1.2f);
            step.HoldWhileHinted($"{tool} on her left");
            step.HoldWhileHinted($"{tool} on her right");
        }
        step.Player.WaitUntil(() => step.IsOver, "her hair to be tucked behind her ears");
    }
}
