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
    private static readonly Rect Face = new(-1, 0.4f, 2, 2.9f), Jaw = new(-0.9f, 0.3f, 1.8f, 1);

    [Plays(GameStep.ShaveBeard)]
    private static void Shave(StepInPlay step)
    {
        var razor = step.Player.WaitFor<ShaveBeardController>().razorObj.Require<DraggedTool>();
        step.RubAndWatch("brush", Jaw, rowGap: 0.3f);
        step.Player.WaitUntil(() => razor.CanBeDragged, "the razor");
        step.Show("razor ready");
        for (var x = Jaw.Left; x < Jaw.Right + 0.3f && razor.CanBeDragged; x += 0.3f)
        {
            step.Player.Steer(razor, new(x, Jaw.Top + 0.2f));
            if (MathF.Abs(x) < 0.1f)
            {
                // Halfway down a stroke, so that the picture shows the blade at the edge of what it has shaved.
                step.Player.Steer(razor, new(x, Jaw.Centre.Y));
                step.Show("razor at work");
            }

            step.Player.Steer(razor, new(x, Jaw.Bottom - 0.2f));
        }
    }

    [Plays(GameStep.WipeOffGrease)]
    private static void Blot(StepInPlay step) => step.RubAndWatch("paper", Face, rowGap: 0.45f);

    [Plays(GameStep.Blain)]
    private static void CurePimples(StepInPlay step)
    {
        var pimples = step.Player.WaitFor<Blain2dManager>().Pimples;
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
        WipeEach(step, "cotton", [.. pimples.Select(pimple => pimple.Position.XY())]);

        void Treat(bool isPictured, string tool, float seconds)
        {
            if (isPictured)
                step.DragAndWatch(tool, seconds);
            else
                step.Player.DragToTarget(step.Player.WaitForTool<ToolDragScript>());
        }
    }

    [Plays(GameStep.FacialCleanser)]
    private static void Lather(StepInPlay step)
    {
        var tube = step.Player.WaitFor<XiMianNaiXiLianController>().bottleDragScript;
        step.DragAndWatch("tube", seconds: 0.5f);

        // On its way to one point, the tube may snap onto another.
        while (tube.toolMovedList.Contains(false))
            step.Player.DragToTarget(tube);
        step.RubAndWatch("sponge", Face, rowGap: 0.45f);
    }

    [Plays(GameStep.WashFace)]
    private static void Rinse(StepInPlay step)
    {
        var drops = step.Player.WaitFor<DabbleWashFaceController>().waterDropList;
        WipeEach(step, "towel", drops.ConvertAll(drop => drop.Position.XY()));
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

    private static void WipeEach(StepInPlay step, string name, List<Vector2> spots)
    {
        var towel = step.Player.WaitForTool<TowelToolDragScript>();
        step.Show($"{name} ready");
        foreach (var (index, spot) in spots.Index())
        {
            step.Player.Steer(towel, spot - towel.ToolCenterPos.XY());
            if (index == 1)
                step.Show($"{name} at work");
        }
    }
}
