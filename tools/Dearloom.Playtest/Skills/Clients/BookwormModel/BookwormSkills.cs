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
        var bookworm = step.Player.WaitFor<BookwormSkeletonModelController>();
        for (var piece = 1; piece <= bookworm.needRemovedObj.Count; piece++)
        {
            step.Player.WaitFor(() => bookworm.removeOrderScript?.currentPlane, "a prompt on the dust");
            if (piece == 1)
                step.Show("dusty");
            step.TapTarget($"dust {piece}");
            step.Player.Wait(0.3f);
            step.Show($"dust {piece} gone");
        }
    }

    [Plays(GameStep.CutBraces, GameData.bookwormModelName)]
    private static void CutBraces(StepInPlay step) => step.DragAndWatch("pliers", seconds: 0.8f);

    [Plays(GameStep.GrindBucktooth, GameData.bookwormModelName)]
    private static void GrindTeeth(StepInPlay step)
    {
        var drill = step.Player.WaitFor<BookwormSkeletonModelController>().zuanYaToolObj.Require<ToolDragScript>();
        step.Player.WaitUntil(() => drill.CanBeDragged, "the drill to follow the finger");
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show("drill ready");
        var teeth = step.WaitForTargets("drill")[0].Drawing.Bounds;
        var bookworm = step.Player.WaitFor<BookwormSkeletonModelController>();
        var left = bookworm.baoYaLeftObj.Require<AlphaCoverage>();
        var herLeft = Rect.Spanning(new(teeth.Centre.X, teeth.Min.Y), teeth.Max);
        step.Player.Rub(drill, herLeft, () => left.RatioA < BookwormSkeletonModelController.GroundAway, DrillRowGap);
        step.Show("left tooth even");
        step.Player.Rub(drill, teeth, () => step.IsOver || !drill.IsAlive(), DrillRowGap);
        step.Player.WaitUntil(() => step.IsOver, "the drill to leave");
        step.Show("even teeth");
    }
}
