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

        // The drill never snaps: its burr goes over the teeth as the outline frames them, her left half first.
        var teeth = step.WaitForTargets("drill")[0].Drawing.Bounds;
        var left = step.Player.WaitFor<BookwormSkeletonModelController>().baoYaLeftObj.Require<AlphaCoverage>();
        var herLeft = Rect.Spanning(new(teeth.Centre.X, teeth.Min.Y), teeth.Max);
        step.Player.Rub(drill, herLeft, () => left.RatioA < BookwormSkeletonModelController.GroundAway, DrillRowGap);
        step.Show("left tooth even");
        step.Player.Rub(drill, teeth, () => step.IsOver || !drill.IsAlive(), DrillRowGap);
        step.Player.WaitUntil(() => step.IsOver, "the drill to leave");
        step.Show("even teeth");
    }
}
