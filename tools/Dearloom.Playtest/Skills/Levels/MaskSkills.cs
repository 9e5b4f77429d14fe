using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Masks, strips and patches, which go on wet and are peeled off; and lip care.</summary>
internal static class MaskSkills
{
    [Plays(GameStep.WaxingHairRemoval)]
    private static void Wax(StepInPlay step) => SpreadAndPeel(step, "wax", rowGap: 0.2f);

    [Plays(GameStep.BlackheadRemoval)]
    private static void StripNose(StepInPlay step) => SpreadAndPeel(step, "strip", rowGap: 0.12f);

    [Plays(GameStep.GreenMudMask)]
    private static void Mud(StepInPlay step)
    {
        step.Player.Wait(1.4f);
        step.Show("scooping");
        SpreadAndPeel(step, "mud", rowGap: 0.45f);
    }

    [Plays(GameStep.Mask)]
    [Plays(GameStep.LipMask)]
    private static void LayAndPeel(StepInPlay step)
    {
        step.DragAndWatch("mask", seconds: 0.1f);
        step.PeelAndWatch("mask");
    }

    [Plays(GameStep.LipsDeadSkin)]
    private static void CareForLips(StepInPlay step)
    {
        step.RubAndWatch("scrub", rowGap: 0.12f);
        step.RubAndWatch("gloss", rowGap: 0.1f);
    }

    [Plays(GameStep.EyeMask)]
    private static void PatchEyes(StepInPlay step)
    {
        step.DragAndWatch("left patch", seconds: 0.1f);
        step.DragAndWatch("right patch", seconds: 0.1f);

        // Either patch may come first: each is named by the side of the face on which its hint shows it.
        while (step.WaitForWork() == AimSkills.Work.Peel)
        {
            var hint = step.Player.WaitForPeelHint();
            step.PeelAndWatch(hint, hint.From.X > Screen.Width / 2 ? "left patch" : "right patch");
        }
    }

    private static void SpreadAndPeel(StepInPlay step, string name, float rowGap)
    {
        step.RubAndWatch(name, rowGap);
        step.PeelAndWatch(name);
    }
}
