/*
 * Runs the two steps in which a strip is rubbed on, dries and is peeled off with what it pulls
 * out. Both set a goal for the rubbing, let Spread run until it is met, and pass on through
 * callbacks to DryAndPeel, which gets the action that destroys the blackheads or the extra hairs.
 * The nose strip is built here from a template with a separate paint layer, while the wax uses its
 * own feature and a pasted layer. Meanwhile the pupils follow the tool and an outline marks the
 * place.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Model2D;

// The strips that pull things out: blackheads from the nose, stray hairs from the brows.
public partial class Base2dModelInfoScript
{
    public const string NoseStripTemplate = "PicMeshHtPrefab", NoseStripPaint = "PicMeshPrefab";

    private const string htZName = "ht_z.png", beeswaxImgName = "tuomao_z.png";
    private const float PeelPixelsPerUnit = 100, WaxBrushTilt = -5;

    /// <summary>How strongly the strip shows faintly where it has still to be rubbed on, so that what is left can be seen.</summary>
    private const float StripStillToGo = 0.3f;

    private static readonly DriedLook DriedNoseStrip = new("ht_z01.png", "ht_z02.png");
    private static readonly DriedLook SetWax = new("tuomao_z01.png", "tuomao_z02.png");
    /// <summary>
    /// The two points differ only in X, so the brush starts off to the right and works at the same
    /// height.
    /// </summary>
    private static readonly Vector3 WaxBrushOrigin = new(3, 1.45f, 0), WaxBrushWorking = new(0.9f, 1.45f, 0);

    // In the strip's own frame.
    private static readonly Vector3 FingerOrigin = new(8, -6.27f, 0), FingerWorking = new(3.41f, -6.27f, 0);

    /// <summary>Whatever else a character has for the wax to take away.</summary>
    public SceneObject? m_MiscellaneousObj;

    public void StartRemoveHt(Action? callback)
    {
        var nose = m_SvgHelper.htRect;
        var strip = AddPeel(Feature.Load($"Prefabs/Obj/{NoseStripTemplate}.prefab").Root, htZName, nose);
        var (paint, picture) = (strip.Child(NoseStripPaint)!, LoadImage(htZName)!);
        // The paint is scaled from layout size: a rect of 200 by 100 gives a scale of 2 by 1.
        paint.LocalScale = (nose.Size / PeelPixelsPerUnit).WithZ(1);
        var goal = RubGoal.Above(paint.MakeBlank(picture).CountChange(picture));
        var toGo = StripToGo(paint, picture);

        var finger = strip.GetInChildren<HTFingerDragScript>()!;
        var tip = finger.Owner.GetInChildren<PaintBrush>(includeInactive: true)!.Owner;
        (finger.toolOriginPosition, finger.toolMovedPosition) = (FingerOrigin, FingerWorking);
        // Once enough is rubbed on, the peelable strip takes the place of the paint. The faint
        // copy must go too, or it would stay behind on the nose. ClearFollowing comes first in the
        // joined action, so the pupils are let go before the callback, which may be null.
        finger.Init(null, () => Spread(finger, tip, goal, () =>
        {
            strip.Peel.bottomObj.Shown(true);
            paint.Shown(false);
            toGo.Destroy();
            DryAndPeel(strip, DriedNoseStrip, nose, () => DestroyAll(htObj), ClearFollowing + callback, GuideStep.HTFingerGuide);
        }));
        // The pupils follow the brush at the fingertip rather than the finger's own object.
        InitFollowingTool(tip);
        DragHint.Show(finger, FaceCanvas.ToModel(nose));
        CreateHtMaskXuXian();
    }

    /// <summary>A faint copy of the strip under the one that is rubbed on, which shows on her nose the parts still missing.</summary>
    private static SceneObject StripToGo(SceneObject paint, Texture picture)
    {
        // One order below the paint, so that each part rubbed on covers the faint copy.
        var order = paint.Require<Drawable>().SortingOrder - 1;
        var toGo = new SceneObject("StillToGo", paint.Parent).With(new QuadRenderer { SortingOrder = order });
        (toGo.LocalPosition, toGo.LocalScale) = (paint.LocalPosition, paint.LocalScale);
        var look = toGo.Require<QuadRenderer>();
        (look.Texture, look.Alpha) = (picture, StripStillToGo);
        return toGo;
    }

    public void StartWaxingHairRemoval(Action? callback)
    {
        var brows = m_SvgHelper.tuomaoMaskRect;
        var goal = AddPaste(beeswaxImgName, brows);
        var wax = AddFeature<WaxingHairRemovalFeatureManager>(WaxingHairRemovalFeatureManager.TemplateName);
        // The drag script sits on the feature's own object but is held by the brush, at a tilt of
        // -5.
        var tool = wax.Owner.Add(new ToolDragScript { canRotate = true, toolDefaultRotateZ = WaxBrushTilt });
        tool.HoldByGrip(wax.toolBrushObj);
        tool.EnterFreely(WaxBrushOrigin, WaxBrushWorking, () => Spread(tool, wax.paintObj, goal, Dismissing(wax, LetItSet)));
        CreateWaxingHairRemovalXuXian();
        InitFollowingTool(wax.toolBrushObj);
        DragHint.Show(tool, FaceCanvas.ToModel(brows));

        void LetItSet()
        {
            // The old brows are replaced before the wax is dried and peeled, so the new ones are
            // already there when it comes off.
            DestroyAll(meiLeftObj, meiRightObj);
            CreateMei00Image(m_OriginPicObj);
            DryAndPeel(goal.Counter.Owner, SetWax, brows, () => DestroyAll(m_MiscellaneousObj), callback);
        }
    }

    public void CreateHtMaskXuXian() => Outline(m_SvgHelper.htShapeModel);

    public void CreateWaxingHairRemovalXuXian() => Outline(m_SvgHelper.tuomaoShapeModel);
}
