using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.HangoverModel;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Content.Treatment.Features.FeatureKit;
using static Dearloom.Game.Treatment.Clients.HangoverModel.SujiuSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.HangoverModel;

/// <summary>
/// The hangover girl as her level holds her: her skeleton, the eyes behind it, her party dress and jewellery, the damp hair
/// and drops that the towel finds; and the templates of her lather and her rinse.
/// </summary>
public static class HangoverContent
{
    // Her whites and pupils lie under her skeleton, which has holes for her eyes. Her dress, jewellery and damp hair lie over
    // it, and once it is split, under the part of it from her hair on.
    private const int WhitesOrder = SkeletalKit.ModelOrder - 2, PupilOrder = WhitesOrder + 1;
    private const int DressOrder = SkeletalKit.ModelOrder + 1, JewelleryOrder = DressOrder + 1, DampOrder = JewelleryOrder + 1;
    private const int DropOrder = DampOrder + 1, OverHairOrder = DropOrder + 10, FoamOrder = OverHairOrder + 1;

    private const float Canvas = 250, BrushWidth = 0.7f, RinseWidth = 1.1f;

    private static readonly Vector3 LeftPupil = new(0.63f, 2.26f, 0);

    /// <summary>Where the brush must first be taken before it lathers: the middle of the outline on her hair.</summary>
    private static readonly Vector3 FirstLather = new(0.45f, 4.27f, 0);

    /// <summary>The drops that the rinse leaves on her forehead, cheeks and chin.</summary>
    private static readonly Vector2[] Drops = [new(1440, 760), new(1740, 1110), new(1270, 1150), new(1560, 1380)];

    [BuiltAsset("asmr", "SuZuiGirlTakeOff")]
    private static SceneObject Level() => ControllerTemplates.Controller<SuZuiGirlTakeOffController, SuZuiModelInfoScript>(Build).Owner;

    private static SceneObject Build(SceneObject level)
    {
        var girl = new SceneObject("SkeletonModel", level);
        var model = girl.Model(HangoverRig.Build());
        model.Add(new SkeletonSlice { From = HangoverRig.OverJewellery, SortingOrder = OverHairOrder });
        Placed(girl, "hangover_whites", new(1500, 935), WhitesOrder);
        var damp = Placed(girl, "hangover_damp", new(1500, 700), DampOrder);
        damp.IsActive = false;
        return girl.With(new SujiuSkeletonModelController
        {
            modelObj = model,
            toolObj = girl.MainTool(HangoverTools.Main()).SeenThroughOnWork().WithDragHint(),
            // Her essence bottle stands under the dropper that is taken to it, which would otherwise lie hidden behind it.
            outSideToolObj = girl.OutsideTool(HangoverTools.Outside(), FeatureKit.ToolOrder - 1),
            LeftPupilObj = girl.Picture("hangover_pupil", LeftPupil, PupilOrder),
            RightPupilObj = girl.Picture("hangover_pupil", LeftPupil with { X = -LeftPupil.X }, PupilOrder),
            sfObjList = [damp],
            waterDropList = [.. Drops.Select((at, index) => Drop(damp, at, index))],
            needRemovedJewelryList =
            [
                Placed(girl, "hangover_pendant", new(1500, 1735), JewelleryOrder),
                Placed(girl, "hangover_earring_left", new(1805, 1180), JewelleryOrder),
                Placed(girl, "hangover_earring_right", new(1195, 1180), JewelleryOrder),
            ],
            yiFuObj = Placed(girl, "hangover_dress", new(1500, 2300), DressOrder),
            jinHuaPiFuObj = Hidden(Placed(girl, "hangover_shoulders", new(1500, 2300), DressOrder)),
        });
    }

    [BuiltAsset("asmr", ShampooOverlayTemplate)]
    private static SceneObject ShampooOverlay()
    {
        var root = new SceneObject(ShampooOverlayTemplate);
        root.Figure("Shampoo", HangoverTools.Shampoo(), OverHairOrder + 1);
        return root;
    }

    [BuiltAsset("asmr", RinseShowerTemplate)]
    private static SceneObject RinseShower()
    {
        var root = new SceneObject(RinseShowerTemplate);
        root.Figure("Shower", HangoverTools.RinseShower());
        var eraser = root.Brush(RinseWidth);
        eraser.IsActive = true;
        eraser.Require<PaintBrush>().Erases = true;
        eraser.LocalPosition = new(0, -0.9f, 0);
        return root;
    }

    /// <summary>The foam over her hair, as its first child, which the brush paints on and the rinse takes off again.</summary>
    [BuiltAsset("asmr", FaPaoMoBrushController.TemplateName)]
    private static SceneObject FoamBrush()
    {
        var root = new SceneObject(FaPaoMoBrushController.TemplateName);
        var foam = Placed(root, "hangover_hair_foam", new(1615, 430), FoamOrder);
        var picture = Library.Get<Texture>("asmr", "hangover_hair_foam");
        foam.With(new PaintLayer()).With(new ChangeCoverage { Mask = picture, Reference = picture });
        var brush = new SceneObject("Brush", root);
        var suds = brush.Drawing("hangover_brush_suds", ToolOrder + 1, alpha: 0);
        var look = brush.Drawing("hangover_foam_brush", ToolOrder);
        var paint = brush.Brush(BrushWidth);
        paint.Require<PaintBrush>().Targets = [foam];
        var drag = new FaPaoMoBrushDragScript { pmSpriteRenderer = suds, hitNearby = paint.Require<PaintBrush>(), firstTargetPosition = FirstLather };
        brush.With(drag).With(new SeeThroughWhileHeld { Tool = drag, Looks = [look] });
        paint.IsActive = true;
        return root.With(new FaPaoMoBrushController { brushDragScript = drag });
    }

    private static SceneObject Drop(SceneObject damp, Vector2 at, int index)
    {
        var drop = damp.Picture("hangover_drop", At(at) - damp.LocalPosition, DropOrder);
        drop.Name = $"Drop{index}";
        return drop;
    }

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.IsActive = false;
        return obj;
    }

    private static SceneObject Placed(SceneObject parent, string picture, Vector2 middle, int order) =>
        parent.Picture(picture, At(middle), order);

    /// <summary>A canvas point in her skeleton's units.</summary>
    private static Vector3 At(Vector2 canvas) => new((canvas.X - SkeletalKit.Middle.X) / Canvas, (SkeletalKit.Middle.Y - canvas.Y) / Canvas, 0);
}
