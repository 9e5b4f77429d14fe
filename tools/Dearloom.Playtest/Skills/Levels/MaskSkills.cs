using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Masks, strips and patches, which go on wet and are peeled off; and lip care.</summary>
internal static class MaskSkills
{
    private static ModelSvgHelper Layout => Scene.Find<Base2dModelInfoScript>()!.m_SvgHelper;

    [Plays(GameStep.WaxingHairRemoval)]
    private static void Wax(StepInPlay step) => SpreadAndPeel(step, "wax", Layout.tuomaoMaskRect, rowGap: 0.2f);

    [Plays(GameStep.BlackheadRemoval)]
    private static void StripNose(StepInPlay step) => SpreadAndPeel(step, "strip", Layout.htRect, rowGap: 0.12f);

    [Plays(GameStep.GreenMudMask)]
    private static void Mud(StepInPlay step)
    {
        step.Player.WaitFor<GreenMudMaskFeatureManager>();
        step.Player.Wait(1.4f);
        step.Show("scooping");
        SpreadAndPeel(step, "mud", Layout.maskCheekRect, rowGap: 0.45f);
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
        var lips = FaceCanvas.ToModel(Layout.maskLipsRect).Grow(-0.1f);
        step.RubAndWatch("scrub", lips, rowGap: 0.12f);
        step.RubAndWatch("gloss", lips, rowGap: 0.1f);
    }

    [Plays(GameStep.EyeMask)]
    private static void PatchEyes(StepInPlay step)
    {
        step.DragAndWatch("left patch", seconds: 0.1f);
        step.DragAndWatch("right patch", seconds: 0.1f);
        step.Player.WaitFor<EyePatchPeeling>();
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show("patches on");
        step.Player.Pull(Scene.FindAll<FlipScript>().Find(patch => patch.imageRect.Centre.X > 0)!);
        step.Show("left patch lifted");
        step.Player.Release();
        step.PeelAndWatch("right patch");
    }

    private static void SpreadAndPeel(StepInPlay step, string name, Rect area, float rowGap)
    {
        step.RubAndWatch(name, FaceCanvas.ToModel(area), rowGap);
        step.PeelAndWatch(name);
    }
}
