using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Lips;
using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Content.Treatment.Features.FeatureKit;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The tools that spread wax, mud, strips and lip care.</summary>
public static class PeelContent
{
    private const int LipCoatOrder = 93, NoseStripOrder = 200;

    /// <summary>From the wrist, by which the hand is placed, to its fingertip, in world units.</summary>
    private static readonly Vector3 Fingertip = new(-0.6f, 1.5f, 0);

    /// <summary>
    /// From the spatula's pivot to where it is drawn and spreads: it waits on the temple, beside the outer corner of an eye,
    /// and hides neither. It hangs close to the pivot, about which it tilts as it goes, so that its wax keeps up with the
    /// finger all along the brows.
    /// </summary>
    private static readonly Vector3 SpatulaHangs = new(0.7f, 0.3f, 0);

    /// <summary>Wider than the brow band is high, so that one stroke along it lays the wax on the whole band, and never beyond it.</summary>
    private const float WaxBrushWidth = 1;

    /// <summary>The finger is drawn small, to hide little of the nose that it rubs.</summary>
    private const float FingerSize = 0.8f;

    [BuiltAsset("asmr", WaxingHairRemovalFeatureManager.TemplateName)]
    private static SceneObject Wax()
    {
        var root = new SceneObject(WaxingHairRemovalFeatureManager.TemplateName);
        var spatula = root.Drawing("peel_spatula").Owner;
        var paint = root.Brush(WaxBrushWidth);
        spatula.LocalPosition = paint.LocalPosition = SpatulaHangs;
        new SceneObject(ToolEntries.GripName, spatula);
        return root.With(new WaxingHairRemovalFeatureManager { toolBrushObj = spatula, paintObj = paint });
    }

    [BuiltAsset("asmr", Base2dModelInfoScript.NoseStripTemplate)]
    private static SceneObject NoseStrip()
    {
        var strip = new SceneObject(Base2dModelInfoScript.NoseStripTemplate);
        strip.Peelable().bottomObj.IsActive = false;
        new SceneObject(Base2dModelInfoScript.NoseStripPaint, strip).Add(new QuadRenderer { SortingOrder = NoseStripOrder });

        // The strip goes on where the fingertip rubs, and shows through the finger while it is held.
        var finger = new HTFingerDragScript();
        var wrist = new SceneObject("Hand", strip).With(finger);
        var picture = wrist.Drawing("peel_finger");
        wrist.Add(new SeeThroughWhileHeld { Tool = finger, Looks = [picture] });
        var hand = picture.Owner;
        hand.LocalPosition = Fingertip * Base2dModelInfoScript.ModelSpriteScale;
        hand.LocalScale = new(Base2dModelInfoScript.ModelSpriteScale * FingerSize);
        hand.SoftBrush(0.36f);
        return strip;
    }

    [BuiltAsset("asmr", EyePatchPeeling.TemplateName)]
    private static SceneObject EyePatches()
    {
        var root = new SceneObject(EyePatchPeeling.TemplateName);
        return root.With(new EyePatchPeeling { yanMoTapScript = root.Add<ToolTapScript>() });
    }

    [BuiltAsset("asmr", LipsDeadSkinFeatureManager.TemplateName)]
    private static SceneObject LipCare()
    {
        var root = new SceneObject(LipsDeadSkinFeatureManager.TemplateName);
        var (scrubber, wand) = (root.Drawing("peel_scrubber").Owner.Hidden(), root.Drawing("peel_gloss").Owner.Hidden());
        return root.With(new LipsDeadSkinFeatureManager
        {
            dragScripts = [scrubber.Add<ToolDragNoTargetScript>(), wand.Add<ToolDragNoTargetScript>()],
            siPiPaintObj = scrubber.Brush(0.26f),
            cgPaintObj = wand.Brush(0.2f),
            Coat = new SceneObject("Coat", root).With(new QuadRenderer { SortingOrder = LipCoatOrder }),
        });
    }

    [BuiltAsset("asmr", GreenMudMaskFeatureManager.TemplateName)]
    private static SceneObject Mud()
    {
        var rig = NewRig("peel_");
        rig.Bone("hand", Middle.X, Middle.Y);
        rig.Prop("brush", "brush", Middle).On("hand");
        rig.Prop("mud", "brush_mud", Middle).On("hand").Faded();
        var jar = rig.PixelAt(GreenMudMaskFeatureManager.boxMovedPos.X, GreenMudMaskFeatureManager.boxMovedPos.Y) - Middle;
        var (x, y) = (jar.X, jar.Y - 80);
        rig.Animation(GreenMudMaskFeatureManager.niMianMoAnimaName)
            .Then(0.5f).Move("hand", x, y)
            .Repeat(2, stir => stir
                .Then(0.4f).Move("hand", x - 45, y).Turn("hand", 14).Fade("mud", 1)
                .Then(0.4f).Move("hand", x + 45, y).Turn("hand", -14))
            .Then(0.65f).Rest("hand");

        var root = new SceneObject(GreenMudMaskFeatureManager.TemplateName);
        var brush = root.Figure("Brush", rig.Build());
        brush.LocalPosition = new(4, 1.42f, 0);
        return root.With(new GreenMudMaskFeatureManager
        {
            skeleton = brush.Require<Skeleton>(),
            toolBrushObj = brush,
            toolBox = root.Drawing("peel_jar", ToolOrder - 1).Owner,
            paintObj = root.SoftBrush(0.85f),
        });
    }
}
