using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Shaving, cleansing, curing pimples, and the mask from a sachet.</summary>
internal static class FacialSkills
{
    [Plays(GameStep.ShaveBeard)]
    private static void Shave(StepInPlay step)
    {
        step.RubAndWatch("brush", rowGap: 0.3f);
        var razor = step.Player.WaitForTool<DraggedTool>();
        step.Show("razor ready");
        step.RubTargets(razor, "razor", () => !razor.CanBeDragged, rowGap: 0.3f, () => step.Show("razor at work"));
    }

    [Plays(GameStep.WipeOffGrease)]
    private static void Blot(StepInPlay step) => step.RubAndWatch("paper", rowGap: 0.45f);

    /// <summary>Each pimple takes the needle, and a big one the fingers after it; the cotton wipes them all at the end.</summary>
    [Plays(GameStep.Blain)]
    private static void CurePimples(StepInPlay step)
    {
        // The pimples' own pictures, for a level that marks no spots for the cotton.
        var drawn = step.Player.WaitFor<PimpleCure>().Pimples.ConvertAll(pimple => pimple.Skeleton.Owner.Require<Drawable>());
        for (var tool = 1; step.NextTool() is ToolDragScript pricking; tool++)
        {
            if (tool == 1)
                step.Show("needle ready");
            step.DragToTarget(pricking, $"tool {tool}");
        }

        WipeEach(step, "cotton", drawn);
    }

    [Plays(GameStep.FacialCleanser)]
    private static void Lather(StepInPlay step)
    {
        var tube = step.Player.WaitForTool<ToolDragScript>();
        step.DragAndWatch("tube", seconds: 0.5f);

        // On its way to one point, the tube may snap onto another; it comes back for as long as points are left.
        while (step.NextTool() == tube)
            step.DragToTarget(tube, "tube");
        step.RubAndWatch("sponge", rowGap: 0.45f);
    }

    [Plays(GameStep.WashFace)]
    private static void Rinse(StepInPlay step) => WipeEach(step, "towel");

    [Plays(GameStep.FrameMask)]
    private static void LaySheetMask(StepInPlay step)
    {
        step.Player.Pick();
        step.TapAndWatch("sachet", seconds: 1.2f);
        for (var tap = 1; step.WaitForWork() is AimSkills.Work.Target; tap++)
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
    internal static void WipeEach(StepInPlay step, string name, IEnumerable<Drawable>? unmarked = null)
    {
        var towel = step.Player.WaitForTool<TowelToolDragScript>();
        step.Show($"{name} ready");
        step.RubTargets(towel, name, () => !towel.CanBeDragged, rowGap: 0.3f, () => step.Show($"{name} at work"), unmarked);
    }
}
