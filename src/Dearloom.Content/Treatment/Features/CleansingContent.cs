/*
 * Builds the templates for shaving, blotting, cleansing and rinsing a face, each through a private
 * method tagged with the asset name it is built under. A method puts pictures, paint brushes and
 * rigs beneath one root, then hands the pieces to that root's controller, which is given the
 * objects it works with rather than searching for them here. Paint brushes start switched off and
 * later-stage tools start hidden. The cleanser also depends on the blob templates, which it
 * fetches from the library by the names they are registered under.
 */
using Dearloom.Content.Treatment.Flow;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Washing;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Content.Treatment.Features.FeatureKit;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The tools that shave, blot, lather and rinse a face.</summary>
public static class CleansingContent
{
    /// <summary>
    /// The gap keeps rinsing drops, at 160, in front of cleanser blobs, at 96.
    /// </summary>
    private const int BlobOrder = 96, DropOrder = 160;
    /// <summary>
    /// Each name serves as both picture and asset name, and the cleanser looks its templates up by
    /// it, so a renamed entry needs a picture to match.
    /// </summary>
    private static readonly string[] Blobs = ["skin_blob1", "skin_blob2", "skin_blob3"];

    /// <summary>
    /// The tube squeezes at its nozzle and lies nearly level to the right of it, so that it waits wholly on the screen; it is
    /// held by the middle of its body.
    /// </summary>
    private const float TubeTurn = -75;

    /// <summary>
    /// This follows from the tube's turn: (0.73, -0.2) lies about 0.76 from the nozzle and 15
    /// degrees below level, which is 75 degrees from straight down. Change the turn and this must
    /// be worked out again.
    /// </summary>
    private static readonly Vector3 TubeGrip = new(0.73f, -0.2f, 0);

    /// <summary>The razor shaves with its head and is held low on its handle, which keeps it all on the screen.</summary>
    private static readonly Vector3 RazorGrip = new(0, -0.8f, 0);

    /// <summary>From the sponge's pivot down to where it is drawn and rubs, so that it waits under her chin, clear of her mouth.</summary>
    private static readonly Vector3 SpongeHangs = new(0, -0.22f, 0);

    /// <summary>Where the lather brush waits for the finger, in the model's units.</summary>
    private static readonly Vector3 BrushWaits = new(0.6f, -0.25f, 0);

    /// <summary>Each drop's place and size.</summary>
    private static readonly (float X, float Y, float Size)[] Drops =
    [
        (-0.6f, 3.05f, 1), (0.05f, 3.2f, 0.8f), (0.62f, 3, 1.1f), (0, 2.3f, 0.75f), (-0.9f, 1.65f, 1.1f), (-0.5f, 1.35f, 0.8f),
        (0.55f, 1.6f, 0.85f), (0.88f, 1.35f, 1.1f), (-0.15f, 0.45f, 0.9f),
    ];

    [BuiltAsset("asmr", ShaveBeardController.TemplateName)]
    private static SceneObject Shave()
    {
        var root = new SceneObject(ShaveBeardController.TemplateName);
        var tray = new SceneObject("Lather", root);
        // With the tray at its moved position and the brush at its own, the three terms add up to
        // the waiting place exactly.
        var offset = BrushWaits - ShaveBeardController.paoMoToolMovedPos - ShaveBeardController.brushMovedPos;
        // The brush is the picture's object, not the holder around it, so dragging leaves the
        // holder's offset alone.
        var brush = new SceneObject("Reach", tray) { LocalPosition = offset }.Drawing("skin_lather_brush").Owner;
        brush.Add<ToolDragNoTargetScript>();
        // Taking the offset away again cancels the holder's, so the brush starts at (0.62, 0.45)
        // from the tray whatever the moved positions are.
        brush.LocalPosition = new Vector3(0.62f, 0.45f, 0) - offset;
        var razor = root.Drawing("skin_razor").Owner.With(new ToolDragNoTargetScript()).Hidden();
        new SceneObject(ToolEntries.GripName, razor) { LocalPosition = RazorGrip };
        // The width of 0 is only a filler, since the blade needs an oblong and the next line sets
        // both sides.
        var blade = razor.Brush(0);
        blade.Require<PaintBrush>().Size = new(0.72f, 0.4f);
        return root.With(new ShaveBeardController
        {
            paoMoToolObj = tray,
            paoMoBlowObj = tray.Drawing("skin_foam_can").Owner,
            paoMoBrushObj = brush,
            paoMoBrushPaintObj = brush.Brush(0.62f),
            razorObj = razor,
            razorPaintObj = blade,
        });
    }

    [BuiltAsset("asmr", ClearGlossyController.TemplateName)]
    private static SceneObject Blotter()
    {
        var paper = new SceneObject(ClearGlossyController.TemplateName).With(new ToolDragScript());
        paper.Drawing("skin_blotter");
        // The oil lies one order above the paper and starts clear, so the controller can bring it
        // up by alpha.
        var oil = paper.Drawing("skin_blotter_oil", ToolOrder + 1, alpha: 0);
        return paper.With(new ClearGlossyController { zyx_01Renderer = oil, paintObj = paper.Brush(0.85f) });
    }

    [BuiltAsset("asmr")]
    private static IEnumerable<AssetRecipe> CleanserBlobs() => Blobs.Select(blob => AssetRecipe.Of(blob, () =>
        new SceneObject(blob).With(new SpriteRenderer { Sprite = TreatmentKit.Picture(blob), SortingOrder = BlobOrder })));

    [BuiltAsset("asmr", XiMianNaiXiLianController.TemplateName)]
    private static SceneObject Cleanser()
    {
        var rig = NewRig("skin_");
        // Declared before the tube so that it is drawn behind the nozzle it comes out of.
        rig.Prop("blob", "blob1", Middle).Hidden();
        rig.Prop("tube", "tube", Middle, degrees: TubeTurn);
        rig.Animation(XiMianNaiXiLianController.xiMianNaiBottleAnimaName);
        // The blob is shrunk to a tenth while still hidden, so once the tube has tipped for 0.18
        // seconds it swells from the nozzle instead of popping in at full size.
        rig.Animation(XiMianNaiXiLianController.jiXiMianNaiAnimaName).Scale("blob", 0.1f)
            .Then(0.18f).Turn("tube", -55).Move("tube", 8, -10)
            .Then(0.45f).Show("blob").Scale("blob", 1).Move("tube", 26, -30).Pulse("tube", -0.1f, -0.1f, times: 0.5f)
            .Then(0.2f).Rest("tube");

        var root = new SceneObject(XiMianNaiXiLianController.TemplateName);
        var tube = root.Figure("Tube", rig.Build());
        new SceneObject(ToolEntries.GripName, tube) { LocalPosition = TubeGrip };
        var sponge = new SceneObject("Sponge", root).Hidden();
        var look = sponge.Drawing("skin_sponge").Owner;
        look.LocalPosition = SpongeHangs;
        // With no offset, the grip sits on the lowered picture rather than on the sponge's pivot.
        // The paint brush hangs from the same picture, so holding, drawing and rubbing all share
        // one point.
        new SceneObject(ToolEntries.GripName, look);
        return root.With(new XiMianNaiXiLianController
        {
            skeleton = tube.Require<Skeleton>(),
            bottleDragScript = tube.Add<ToolDragScript>(),
            haiMianDragScript = sponge.Add<ToolDragScript>(),
            paintObj = look.Brush(0.9f),
            xiMianNaiTemplateList = [.. Blobs.Select(blob => Library.Get<Template>("asmr", blob)!)],
        });
    }

    [BuiltAsset("asmr", DabbleWashFaceController.TemplateName)]
    private static SceneObject Rinse()
    {
        var rig = NewRig("skin_");
        var face = rig.PixelAt(0, 1.9f);
        rig.Prop("spray", "spray", face, 1.15f, 13).Faded();
        rig.Prop("splash", "splash", face, 1.3f).Faded();
        // The first two steps last 0.2 and RinsedAfter - 0.2 seconds, so the water is at its
        // fullest exactly at RinsedAfter, which must stay above 0.2. The splash starts 800 canvas
        // pixels below the face and rises, because canvas y grows downwards.
        rig.Animation(DabbleWashFaceController.dabbleAniName).Move("splash", 0, 800).Scale("splash spray", 0.25f)
            .Then(0.2f, Ease.OutQuad).Fade("splash", 1).Move("splash", 0, 60).Scale("splash", 0.4f)
            .Then(DabbleWashFaceController.RinsedAfter - 0.2f, Ease.OutQuad).Rest("splash spray").Fade("spray", 0.7f)
            .Then(0.55f, Ease.InQuad).Fade("splash spray", 0).Move("splash spray", 0, 170).Scale("spray", 1.4f);

        var root = new SceneObject(DabbleWashFaceController.TemplateName);
        return root.With(new DabbleWashFaceController
        {
            skeleton = root.Figure("Splash", rig.Build()).Require<Skeleton>(),
            waterDropList = [.. Drops.Select(Drop)],
        });

        SceneObject Drop((float X, float Y, float Size) row)
        {
            // Drops start hidden and belong to the root, not the splash figure, so the rig's
            // movement doesn't carry them.
            var drop = root.Drawing("skin_drop", DropOrder).Owner.Hidden();
            (drop.LocalPosition, drop.LocalScale) = (new(row.X, row.Y, 0), new(row.Size));
            return drop;
        }
    }
}
