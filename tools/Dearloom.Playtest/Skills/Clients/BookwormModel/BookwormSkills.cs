using Dearloom.Game.Treatment.Clients.BookwormModel;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.BookwormModel;

/// <summary>The three steps of the bookworm's level that her skeleton plays.</summary>
internal static class BookwormSkills
{
    /// <summary>Close enough that the burr passes over every part of a tooth.</summary>
    private const float DrillRowGap = 0.025f;

    [Plays(GameStep.RemoveDirt, GameData.bookwormModelName)]
    private static void TapDustAway(StepInPlay step)
    {
        step.Show("dusty");
        step.TapEachTarget("dust");
    }

    [Plays(GameStep.CutBraces, GameData.bookwormModelName)]
    private static void CutBraces(StepInPlay step) => step.DragAndWatch("pliers", seconds: 0.8f);

    [Plays(GameStep.GrindBucktooth, GameData.bookwormModelName)]
    private static void GrindTeeth(StepInPlay step)
    {
        var drill = step.Player.WaitForTool<ToolDragScript>();
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show("drill ready");

        // Her left tooth, ground down, only decides when the half way is pictured.
        var left = step.Player.WaitFor<BookwormSkeletonModelController>().baoYaLeftObj.Require<AlphaCoverage>();
        step.RubTargets(drill, "drill", () => left.RatioA < BookwormSkeletonModelController.GroundAway, DrillRowGap);
        step.Show("left tooth even");
        step.RubTargets(drill, "drill", () => step.IsOver || !drill.IsAlive() || !drill.CanBeDragged, DrillRowGap);
        step.Player.WaitUntil(() => step.IsOver, "the drill to leave");
        step.Show("even teeth");
    }
}
