using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Washing;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Shaving, cleansing, curing pimples, and the mask from a sachet.</summary>
internal static class FacialSkills
{
    [Plays(GameStep.ShaveBeard)]
    private static void Shave(StepInPlay step)
    {
        var razor = step.Player.WaitFor<ShaveBeardController>().razorObj.Require<DraggedTool>();
        step.RubAndWatch("brush", rowGap: 0.3f);
        step.Player.WaitUntil(() => razor.CanBeDragged, "the razor");
        step.Show("razor ready");
        step.RubTargets(razor, "razor", () => !razor.CanBeDragged, rowGap: 0.3f, () => step.Show("razor at work"));
    }

    [Plays(GameStep.WipeOffGrease)]
    private static void Blot(StepInPlay step) => step.RubAndWatch("paper", rowGap: 0.45f);

    [Plays(GameStep.Blain)]
    private static void CurePimples(StepInPlay step)
    {
        var pimples = step.Player.WaitFor<PimpleCure>().Pimples;
        var drawn = pimples.ConvertAll(pimple => pimple.Skeleton.Owner.Require<Drawable>());
        foreach (var (index, pimple) in pimples.Index())
        {
            Treat(index == 0 || index == pimples.Count - 1, "needle", 0.2f);
            if (pimple.Kind.IsBig)
                Treat(index == 0, "hand", 0.6f);
        }

        if (step.Level.stepList.Contains(GameStep.TearCottonSheet))
        {
            step.Player.Wait(2);
            step.Show("unwrapping");
        }
        WipeEach(step, "cotton", drawn);

        void Treat(bool isPictured, string tool, float seconds)
        {
            if (isPictured)
                step.DragAndWatch(tool, seconds);
            else
                step.DragToTarget(step.Player.WaitForTool<ToolDragScript>(), tool);
        }
    }

    [Plays(GameStep.FacialCleanser)]
    private static void Lather(StepInPlay step)
    {
        var tube = step.Player.WaitFor<XiMianNaiXiLianController>().bottleDragScript;
        step.DragAndWatch("tube", seconds: 0.5f);

        // On its way to one point, the tube may snap onto another.
        while (tube.toolMovedList.Contains(false))
            step.DragToTarget(tube, "tube");
        step.RubAndWatch("sponge", rowGap: 0.45f);
    }

    [Plays(GameStep.WashFace)]
    private static void Rinse(StepInPlay step)
    {
        step.Player.WaitFor<DabbleWashFaceController>();
        WipeEach(step, "towel");
    }

    [Plays(GameStep.FrameMask)]
    private static void LaySheetMask(StepInPlay step)
    {
        step.Player.Pick();
        step.TapAndWatch("sachet", seconds: 1.2f);
        for (var tap = 1; tap <= FrameMaskFeatureManager.planePosList.Length; tap++)
            step.TapAndWatch($"sheet {tap}", seconds: 0.3f);
        if (step.Level.stepList.Contains(GameStep.ShineBlue))
        {
            step.Player.Wait(2);
            step.Show("blue light");
        }
        step.PeelAndWatch("sheet");
    }

    /// <summary>Wipes every marked spot with the towel, until it leaves.</summary>
    /// <param name="unmarked">What it wipes if no ring marks the spots.</param>
    private static void WipeEach(StepInPlay step, string name, IEnumerable<Drawable>? unmarked = null)
    {
        var towel = step.Player.WaitForTool<TowelToolDragScript>();
        step.Show($"{name} ready");
        step.RubTargets(towel, name, () => !towel.CanBeDragged, rowGap: 0.3f, () => step.Show($"{name} at work"), unmarked);
    }
}
