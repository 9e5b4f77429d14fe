using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.VagrantModel;
using Dearloom.Game.Treatment.Features.Grooming;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Content.Treatment.Features.FeatureKit;
using static Dearloom.Game.Treatment.Clients.VagrantModel.VagrantSkeletonModelController;
using VagrantFace = Dearloom.Game.Treatment.Clients.VagrantModel.VagrantModelInfoScript;

namespace Dearloom.Content.Treatment.Clients.VagrantModel;

/// <summary>
/// The vagrant as his level holds him: his skeleton, the eyes behind it, what lies on him until its step, and the pieces
/// that the scissors cut; and the features that his steps hand over to.
/// </summary>
public static class VagrantContent
{
    // His whites and pupils lie under his skeleton, which has holes for his eyes; his stubble and nose hair lie over his face
    // but under the beard that is cut, which his skeleton draws in a slice of its own.
    private const int WhitesOrder = SkeletalKit.ModelOrder - 2, PupilOrder = WhitesOrder + 1, StubbleOrder = VagrantFace.BeardOrder;
    private const int OverStubbleOrder = VagrantFace.BeardLatherOrder + 1, DustOrder = OverStubbleOrder + 1, LatherOrder = DustOrder + 1;

    private const float Canvas = 250;
    private const float ToothBrushWidth = 0.16f, BandReach = 0.5f, PieceShare = 0.85f;

    /// <summary>
    /// The lather that the bath ball leaves: as wide as the ball is drawn, so that it foams wherever the ball is seen to go,
    /// and soft at its edge, so that strokes run into one another as suds do rather than lie in bands.
    /// </summary>
    private const float BallBrush = 1.1f, BallBrushSoftness = 0.6f;

    private static readonly Vector3 LeftPupil = new(0.736f, 2.82f, 0);

    /// <summary>Where the toothbrush waits beside his mouth for the paste.</summary>
    private static readonly Vector3 BrushWaits = new(0.95f, 0.75f, 0);

    /// <summary>Where the syringe's needle is from the feature's root, which is dragged to its target.</summary>
    private static readonly Vector3 NeedleTip = InjectionRing - InjectionTarget;

    /// <summary>Where the syringe and its phial stand beside his chin, clear of his face.</summary>
    private static readonly Vector3 SyringeWaits = new(0.9f, -0.15f, 0);

    [BuiltAsset("asmr", "VagrantController")]
    private static SceneObject Level() => ControllerTemplates.Controller<VagrantController, VagrantModelInfoScript>(Build).Owner;

    private static SceneObject Build(SceneObject level)
    {
        var vagrant = new SceneObject("SkeletonModel", level);
        var model = vagrant.Model(VagrantRig.Build());
        model.Require<SkeletonSplit>().Enabled = true;
        model.Add(new SkeletonSlice { From = VagrantRig.OverStubble, SortingOrder = OverStubbleOrder });
        Placed(vagrant, "vagrant_whites", new(1500, 800), WhitesOrder);
        return vagrant.With(new VagrantSkeletonModelController
        {
            modelObj = model,
            toolObj = vagrant.MainTool(VagrantTools.Shower()).WithDragHint(),
            outSideToolObj = vagrant.OutsideTool(VagrantTools.Shower()),
            LeftPupilObj = vagrant.Picture("vagrant_pupil", LeftPupil, PupilOrder),
            RightPupilObj = vagrant.Picture("vagrant_pupil", LeftPupil with { X = -LeftPupil.X }, PupilOrder),
            piYiObj = Placed(vagrant, "vagrant_dust", new(1500, 2100), DustOrder),
            UnrulyHairList = [.. VagrantRig.Hanks.Select((middle, index) => Piece(vagrant, $"vagrant_hank{index}", middle))],
            UnrulyMoustacheList = [.. VagrantRig.Tufts.Select((middle, index) => Piece(vagrant, $"vagrant_tuft{index}", middle))],
            noseHairLeft = Placed(vagrant, "vagrant_nose_hair_left", new(1540, 1020), StubbleOrder),
            noseHairRight = Placed(vagrant, "vagrant_nose_hair_right", new(1460, 1020), StubbleOrder),
            huZhaObj = Placed(vagrant, "vagrant_stubble", new(1500, 1200), StubbleOrder),
            faGuObj = Band(vagrant),
        });
    }

    [BuiltAsset("asmr", BathBallBubbleController.TemplateName)]
    private static SceneObject BathBall()
    {
        var root = new SceneObject(BathBallBubbleController.TemplateName);
        return root.With(new BathBallBubbleController
        {
            bathBallObj = root.Figure("Ball", VagrantTools.BathBall()),
            boxObj = root.Figure("Bottle", VagrantTools.Shampoo(), ToolOrder + 1),
        });
    }

    [BuiltAsset("asmr", VagrantWipeBodyController.TemplateName)]
    private static SceneObject WipeBody()
    {
        var root = new SceneObject(VagrantWipeBodyController.TemplateName);
        var head = Lather(root, "vagrant_head_foam", VagrantRig.HeadFoamMiddle);
        var body = Lather(root, "vagrant_body_foam", VagrantRig.BodyFoamMiddle);
        var ball = new SceneObject("BathBall", root).With(new DragScript());
        var paint = ball.Brush(BallBrush).Require<PaintBrush>();
        (paint.Targets, paint.Softness) = ([head, body], BallBrushSoftness);
        ball.Drawing("vagrant_bath_ball_foamy", ToolOrder);
        return root.With(new VagrantWipeBodyController { headPaoPaoObj = head, bodyPaoPaoObj = body, bathBallObj = ball });
    }

    [BuiltAsset("asmr", VagrantBrushToothController.TemplateName)]
    private static SceneObject BrushTooth()
    {
        var root = new SceneObject(VagrantBrushToothController.TemplateName);
        var foam = Lather(root, "vagrant_tooth_foam", new(1500, 1150), StubbleOrder);
        var brush = new SceneObject("Toothbrush", root) { LocalPosition = BrushWaits };
        var paint = brush.Brush(ToothBrushWidth);
        paint.Require<PaintBrush>().Targets = [foam];
        brush.With(new Skeleton { Rig = VagrantTools.ToothBrush(), SortingOrder = ToolOrder }).With(new DragScript());
        return root.With(new VagrantBrushToothController { toothPaoObj = foam, toothBrushObj = brush });
    }

    [BuiltAsset("asmr", NoseShavingFeature.TemplateName)]
    private static SceneObject NoseShaving()
    {
        var root = new SceneObject(NoseShavingFeature.TemplateName);
        var (tool, clippings) = root.Trimmer();
        tool.LocalPosition = new(3, 1.45f, 0);
        return root.With(new NoseShavingFeature
        {
            toolObj = tool,
            noseHairParticle = clippings,
            leftNoseHairObj = Lather(root, "vagrant_nose_hair_left", new(1540, 1020), StubbleOrder),
            rightNoseHairObj = Lather(root, "vagrant_nose_hair_right", new(1460, 1020), StubbleOrder),
        });
    }

    [BuiltAsset("asmr", NeedleSuckMedicineController.TemplateName)]
    private static SceneObject NeedleSuckMedicine()
    {
        var root = new SceneObject(NeedleSuckMedicineController.TemplateName) { LocalPosition = SyringeWaits };
        var syringe = root.Figure("Syringe", VagrantTools.Syringe(NeedleTip));
        return root.With(new NeedleSuckMedicineController { skeleton = syringe.Require<Skeleton>() });
    }

    /// <summary>
    /// A cut piece as the scissors meet it, which his skeleton draws: a box of its picture, less the picture's clear margin, so
    /// that the scissors resting below his beard touch none of it.
    /// </summary>
    private static SceneObject Piece(SceneObject parent, string picture, Vector2 middle)
    {
        var size = TreatmentKitPicture(picture).Bounds.Size * PieceShare;
        return new SceneObject(picture, parent) { LocalPosition = At(middle) }.With(new BoxCollider { Size = size });
    }

    /// <summary>
    /// The band, dragged on its own; its picture sits where his skeleton shows it once the band is at its target, and lies
    /// folded small beside his chin until then.
    /// </summary>
    private static SceneObject Band(SceneObject parent)
    {
        var band = new SceneObject("Headband", parent) { IsActive = false };
        var picture = band.Drawing("vagrant_band", ToolOrder).Owner;
        var worn = At(VagrantRig.BandMiddle) - Headband.Target;
        picture.LocalPosition = worn;
        return band.With(new ToolDragScript { minDistance = BandReach })
            .With(new FoldedBand { Picture = picture, WornOffset = worn, Rests = Headband.Moved, Worn = Headband.Target })
            .WithDragHint();
    }

    /// <summary>A layer that a brush paints or rubs away, counted against its own picture.</summary>
    private static SceneObject Lather(SceneObject parent, string picture, Vector2 middle, int order = LatherOrder)
    {
        var layer = Placed(parent, picture, middle, order);
        return layer.With(new PaintLayer()).With(new AlphaCoverage { Mask = Library.Get<Texture>("asmr", picture) });
    }

    private static SceneObject Placed(SceneObject parent, string picture, Vector2 middle, int order) =>
        parent.Picture(picture, At(middle), order);

    private static Sprite TreatmentKitPicture(string name) =>
        Flow.TreatmentKit.Picture(name) ?? throw new InvalidOperationException($"The picture '{name}' is missing.");

    /// <summary>A canvas point in his skeleton's units.</summary>
    private static Vector3 At(Vector2 canvas) => new((canvas.X - SkeletalKit.Middle.X) / Canvas, (SkeletalKit.Middle.Y - canvas.Y) / Canvas, 0);
}
