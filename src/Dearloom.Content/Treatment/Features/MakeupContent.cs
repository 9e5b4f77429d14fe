/*
 * Builds the scene templates and rigs of the makeup steps, plus the painter that a level carries.
 * Methods marked BuiltAsset return a finished object tree, made from the rigs that the private
 * methods at the end draw and animate. WithPainter instead works on a live level, hanging the
 * painting helper and its tool on the level's object. Set makes one list of tools that is looked
 * up by tool type, while the other templates each hold what a single step drags. Part, animation
 * and picture names are plain strings that tie rigs, textures and controllers together, so a
 * rename has to be made at every place that uses it.
 */
using Dearloom.Content.Treatment.Flow;
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Features.Eyes;
using Dearloom.Game.Treatment.Flow.Painter;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Steps;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;
using static Dearloom.Game.Treatment.Flow.Tools.ToolManagerScript;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The makeup table: the painter and its tools, the bases, the lash tools and the lenses.</summary>
public static class MakeupContent
{
    /// <summary>
    /// Three below the tools leaves room for two layers beneath them: a pan, pot or box at this
    /// order, and what lies in it at one more.
    /// </summary>
    private const int Under = FeatureKit.ToolOrder - 3;

    /// <summary>
    /// How far a painted pixel may be from the look's own and still count, as a share of its four channels: the soft rim of
    /// a stroke counts once it plainly shows the colour, so that a step ends when it looks painted.
    /// </summary>
    private const float PaintedEnough = 0.25f;

    /// <summary>The lens case stands this far off the place that it is slid to, so that its lenses pop out one to each side of her nose.</summary>
    private static readonly Vector3 CaseOffset = new(0.33f, 0, 0);

    /// <summary>Where the mask brush's pot stands, beside the brush.</summary>
    private static readonly Vector2 MaskPot = new(-0.6f, -0.55f);

    /// <summary>
    /// Returns the level's own object, not the new Makeup one, so that a caller can go on building
    /// on the level.
    /// </summary>
    public static SceneObject WithPainter(this BaseController level)
    {
        var root = new SceneObject("Makeup", level.Owner) { LocalScale = new(FaceCanvas.Units, FaceCanvas.Units, 1) };
        var hand = new SceneObject("MakeupTool", level.Owner);
        // The tool and the helper refer to each other, so the tool is made first, without its
        // helper, and is given it by the assignment below.
        var tool = hand.Add(new MakeupTool
        {
            toolParticleSystem = Dust(hand),
            xiuMeiParticleSystem = Dust(hand),
            extraToolParent = new("Pans", level.Owner),
        });
        // The line parent, dot material and model info are read from the level here, once, so they
        // must be set before this method is called. The sparkle is the template that Glints
        // builds, fetched by that method's name.
        level.makeupHelper = tool.makeupHelper = root.Add(new MakeupHelper
        {
            m_PaintParent = new SceneObject("Layers", root).With(new BoxCollider { Size = Vector2.One }).Hidden(),
            m_OriginPaintObj = ModelTemplates.MeshQuad,
            m_LineParent = level.m_LineParent,
            DotMat = level.DotMat,
            toolScript = tool,
            model2dInfoScript = level.SpriteModelInfoScript,
            m_Counter = root.Add(new ChangeCounter { threshold = PaintedEnough }),
            sparkle = Library.Get<Template>("asmr", nameof(Glints))!,
        });
        return level.Owner;
    }

    /// <summary>
    /// The picture is a child of the returned root, hence the step back to Parent at the end. A
    /// whole turn at even speed ends as it began, so the loop shows no jump.
    /// </summary>
    [BuiltAsset("asmr")]
    private static SceneObject Glints() => new SceneObject("Glints").Drawing("mu_glints").Owner
        .Playing(new Clip("turn").Angle("", (0, 0), (8, -360, Ease.Linear)).Looping()).Parent!;

    [BuiltAsset("asmr", TemplateName)]
    private static SceneObject Set()
    {
        var root = new SceneObject(TemplateName);
        // The order is a contract: the list made from these rigs is indexed by the number of a
        // ToolType, so each rig must stand at its tool's value. The mask brush, for instance, is
        // the tenth entry, index 9, and has to be what NiMianMo finds. Put new rigs in by that
        // number, not wherever they seem to belong.
        SkeletonRig[] rigs =
        [
            EyeDrops(), Foundation(), Powder(ToolType.GaoGuangBrush, "fan", "glow"), Mascara(), Curler(),
            Spoolie(), Lipstick(), Case(withWells: true), Foundation(), MaskBrush(),
            Powder(ToolType.SaiHong, "blush_brush", BlushSlot), Powder(ToolType.YanYing, "shadow_brush", ShadowSlot, 0.45f),
            Strip("youjiemao", "yuojiemao", "strip_right"), Strip("zuojiemao", "zuojiemao"),
        ];
        // ToList builds the figures here and now; a lazy query would add a fresh set of them to
        // the root each time that it was read.
        var tools = rigs.Select(rig => root.Figure("Tool", rig).Hidden().Require<Skeleton>()).ToList();
        List<SceneObject> plain =
            [.. new[] { "mu_pencil", "mu_razor", "mu_liner" }.Select(name => root.Drawing(name).Owner.Hidden())];
        // Index 1 is the razor, by the order of the names above. It alone of these three gets a
        // brush here, and that brush is switched on while the razor itself stays hidden.
        plain[1].Brush(0.26f).IsActive = true;
        // The pot is a child of the mask brush, so it comes and goes with it. MaskBrush steers its
        // dip by the same MaskPot, which keeps the two together.
        tools[(int)ToolType.NiMianMo].Owner.Drawing("mu_mask_pot", Under).Owner.LocalPosition = MaskPot.WithZ();
        // These two pans are made for their looks alone; the blush pan is made further down, where
        // the manager also needs the renderer of its cake.
        Pan(ToolType.GaoGuangBrush, 1);
        Pan(ToolType.YanYing, 0.45f);
        return root.With(new ToolManagerScript
        {
            toolSkeletons = tools,
            restToolObjList = plain,
            yanyingfenganTxt = Skin("powder"),
            saihongfenTxt = Skin("powder"),
            saiHongXinSpriteRenderer = Pan(ToolType.SaiHong, 1),
            yanYingBrushParticleSystem = Dust(new SceneObject("Small", root) { LocalScale = new(0.45f) }),
            saiHongBrushParticleSystem = Dust(root),
            gaoGuangBrushParticleSystem = Dust(root),
        });

        // The size must be the one that the brush was given in Powder, such as 0.45 for the eye
        // shadow, or the brush dips beside its pan.
        SpriteRenderer Pan(ToolType brush, float size)
        {
            // The pan is centred halfway between where the brush dips and where its swirl ends.
            // With a dip at (-0.6, -0.4), a swirl to (-0.4, -0.4) and size 0.45, it would stand at
            // (-0.225, -0.18).
            var (pan, points) = (tools[(int)brush].Owner.Drawing("mu_pan", Under).Owner, PuffPoints(brush));
            (pan.LocalPosition, pan.LocalScale) = (((points.Dip + points.Swirl) / 2 * size).WithZ(), new(size));
            return pan.Drawing("mu_cake", Under + 1);
        }
    }

    [BuiltAsset("asmr", CoverupBanController.TemplateName)]
    private static SceneObject Concealer()
    {
        var (root, rig) = (new SceneObject("Concealer"), Rig("brush"));
        var pressed = rig.Animation(CoverupBanController.PressAnimation).Then(0.15f).Scale("brush", 1.15f, 0.95f);
        // Lifting starts from the pose in which pressing ends, so the brush goes from squashed
        // back to rest without a jump.
        rig.Animation(CoverupBanController.LiftAnimation, pressed).Then(0.15f).Rest("brush");
        var stick = root.Figure("Stick", Nod("stick", CoverupBanController.DabAnimation)).With(new ToolDragScript());
        var brush = root.Figure("Brush", rig.Build()).With(new ToolDragScript()).Hidden();
        // The stick is in sight first and the brush waits hidden, carrying the paint. The slot
        // named in deepSlots has to be a part of the stick's rig.
        return root.With(new CoverupBanController
        {
            skeleton = stick.Require<Skeleton>(),
            zheXiaBangObj = stick,
            brushObj = brush,
            brushSkeleton = brush.Require<Skeleton>(),
            paintObj = brush.Brush(0.55f),
            blobPictures = [TreatmentKit.Picture("mu_blob")!],
            deepBlobPictures = [TreatmentKit.Picture("mu_blob_deep")!],
            deepSlots = [("stick", Skin("stick_deep"))],
        });
    }

    [BuiltAsset("asmr", FoundationFeatureManager.TemplateName)]
    private static SceneObject Base()
    {
        var tool = new SceneObject("Foundation").Figure("Tool", Foundation()).With(new ToolDragScript()).WithDragHint();
        // Both names in deepSlots are parts of the rig from Foundation, whose textures are swapped
        // by these names.
        return tool.Parent!.With(new FoundationFeatureManager
        {
            skeleton = tool.Require<Skeleton>(),
            bottleDragScript = tool.Require<ToolDragScript>(),
            paintObj = tool.Brush(1),
            blobPictures = [TreatmentKit.Picture("mu_blob")!],
            deepBlobPictures = [TreatmentKit.Picture("mu_blob_deep")!],
            deepSlots = [("dropper", Skin("dropper_deep")), ("blob", Skin("blob_deep"))],
        });
    }

    [BuiltAsset("asmr", ClipEyelashFeatureController.TemplateName)]
    private static SceneObject Curling()
    {
        var curler = Held(new("Curling"), Curler());
        return curler.Parent!
            .With(new ClipEyelashFeatureController { skeleton = curler.Require<Skeleton>(), jieMaoJiaToolObj = curler });
    }

    [BuiltAsset("asmr", BrushEyelashFeatureController.TemplateName)]
    private static SceneObject Brushing()
    {
        var root = new SceneObject("Brushing");
        // Both tools exist from the start, with the wand hidden until the lashes are curled.
        var (curler, wand) = (Held(root, Curler()), Held(root, Mascara()).Hidden());
        return root.With(new BrushEyelashFeatureController
        {
            skeleton = curler.Require<Skeleton>(),
            jieMaoJiaToolObj = curler,
            jieMaoShuaToolObj = wand,
            brushPaintObj = wand.Brush(0.3f),
        });
    }

    [BuiltAsset("asmr", EyelashFeatureController.TemplateName)]
    private static SceneObject Lashes()
    {
        // Drawing gives the box, so the chain climbs back to the root; the strips then lie beside
        // the box in the tree, not inside it.
        var root = new SceneObject("Lashes").Drawing("mu_box", Under).Owner.Parent!;
        return root.With(new EyelashFeatureController
        {
            leftEyelashObj = Loose(root.Figure("Left", Strip("zuojiemao", "zuojiemao")), 0, 0.3f),
            rightEyelashObj = Loose(root.Figure("Right", Strip("youjiemao", "yuojiemao", "strip_right")), 0, 0.25f),
        });
    }

    [BuiltAsset("asmr", LensesFeatureController.TemplateName)]
    private static SceneObject Lenses()
    {
        var root = new SceneObject("Lenses");
        var (wells, lids) = (root.Drawing("mu_wells", Under).Owner, root.Figure("Lids", Case()));
        // Wells and lids move by the same offset, so that each lid stays over its well. The lenses
        // are children of the wells and shift along: the left one ends at 0.33 + 0.36 = 0.69 from
        // the root, the right one at 0.33 - 0.36 = -0.03.
        wells.LocalPosition = lids.LocalPosition = CaseOffset;
        return root.With(new LensesFeatureController
        {
            skeleton = lids.Require<Skeleton>(),
            leftLensObj = Loose(wells.Drawing("Ocean_left", Under + 1).Owner, 0.36f, 0),
            rightLensObj = Loose(wells.Drawing("Ocean_right", Under + 1).Owner, -0.36f, 0),
        });
    }

    /// <summary>
    /// The drag script goes on before the hint, because WithDragHint requires a dragged tool to be
    /// on the object already.
    /// </summary>
    private static SceneObject Held(SceneObject root, SkeletonRig rig) =>
        root.Figure("Tool", rig).With(new ToolDragScript()).WithDragHint();

    /// <summary>
    /// The position counts from the piece's parent: the wells for a lens, the root for a lash
    /// strip.
    /// </summary>
    private static SceneObject Loose(SceneObject piece, float x, float y)
    {
        piece.LocalPosition = new(x, y, 0);
        return piece.With(new DragScript());
    }

    private static Texture Skin(string name) => Library.Get<Texture>("asmr", $"mu_{name}")!;

    /// <summary>
    /// The dust stays silent until code starts it. Its grains live in world space, so they hang
    /// where they were shed while the brush moves on.
    /// </summary>
    private static ParticleEmitter Dust(SceneObject parent) => new SceneObject("Dust", parent)
        .With(new ParticleRenderer { SortingOrder = FeatureKit.ToolOrder + 1 })
        .Add(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Rate = 20,
            InWorldSpace = true,
            Lifetime = (0.3f, 0.5f),
            Heading = (0, 360),
            Speed = (0.1f, 0.4f),
            Size = (0.02f, 0.05f),
            Sprites = [Pictures.Glow!],
        });

    /// <summary>Parts that all work at their middle, each showing the picture of its name.</summary>
    private static RigBuilder Rig(params string[] parts)
    {
        // The prefix completes each picture's name, so part "curler" shows mu_curler. The builder
        // is handed back unbuilt for the caller to add animations.
        var rig = NewRig("mu_");
        Array.ForEach(parts, part => rig.Prop(part, part, Middle));
        return rig;
    }

    private static SkeletonRig Nod(string part, string animation)
    {
        var rig = Rig(part);
        rig.Animation(animation).Then(0.25f).Move(part, 10, 30).Then(0.25f).Rest(part);
        return rig.Build();
    }

    /// <summary>The spoolie twirls, as if combing lashes apart.</summary>
    private static SkeletonRig Spoolie()
    {
        var rig = Rig("spoolie");
        rig.Animation("jiemaoshua").Then(0.3f).Move("spoolie", 10, 30).Then(0.6f).Wobble("spoolie", 14, times: 2).Then(0.3f).Rest("spoolie");
        return rig.Build();
    }

    /// <summary>The mask brush takes clay from its pot and stirs it.</summary>
    private static SkeletonRig MaskBrush()
    {
        var rig = Rig("mask_brush");
        rig.Animation("nimianmo").Then(0.5f).MoveTo("mask_brush", rig.PixelAt(MaskPot.X, MaskPot.Y))
            .Then(0.8f).Circle("mask_brush", 24, times: 2).Then(0.5f).Rest("mask_brush");
        return rig.Build();
    }

    /// <summary>A squeeze of the bottle, and a drop gathers at its tip.</summary>
    private static SkeletonRig EyeDrops()
    {
        var rig = Rig("eye_drops");
        rig.Animation("diyanyao").Then(0.2f).Move("eye_drops", 0, -20)
            .Then(0.3f).Pulse("eye_drops", 0.06f, -0.05f).Then(0.3f).Rest("eye_drops");
        return rig.Build();
    }

    private static SkeletonRig Foundation()
    {
        var rig = Rig("blob", "dropper", "sponge");
        // What comes before the first Then is the starting pose: the blob begins as a speck at the
        // dropper's tip, swells to half size, then speeds up on its way to its resting place and
        // full size.
        rig.Animation("fendiye").Hide("sponge").Move("blob", 0, -95).Scale("blob", 0.1f)
            .Then(0.3f).Scale("blob", 0.5f).Then(0.3f, Ease.InQuad).Rest("blob");
        // The sponge shares this rig with the dropper, so each animation hides the parts of the
        // other. A space in the string separates part names.
        rig.Animation("meizhuangdan").Hide("blob dropper").Then(0.3f).Pulse("sponge", 0.08f, -0.08f);
        return rig.Build();
    }

    private static SkeletonRig Curler()
    {
        var rig = Rig("curler", "jaw");
        // The jaw starts 34 pixels away, closes in a quarter of a second and stays shut for the
        // wait.
        rig.Animation("jiemaojia").Move("jaw", 0, 34).Then(0.25f).Rest("jaw").Wait(0.42f);
        return rig.Build();
    }

    private static SkeletonRig Mascara()
    {
        var rig = Rig("wand", "tube");
        // No Rest follows, so the animation ends with the tube gone and the bare wand left.
        rig.Animation("jiemaogaokaigai").Then(0.3f).Wobble("tube", 4, times: 2).Then(0.6f).Move("tube", -260, 0).Fade("tube", 0);
        return rig.Build();
    }

    private static SkeletonRig Lipstick()
    {
        var rig = Rig(PasteSlot, "barrel");
        rig.Animation("kouhong").Move(PasteSlot, 0, 50).Then(1).Rest(PasteSlot);
        return rig.Build();
    }

    /// <summary>The lids of a lens case; the table's case also has its wells, which the lens step draws under the lenses.</summary>
    private static SkeletonRig Case(bool withWells = false)
    {
        var rig = NewRig("mu_");
        if (withWells)
            rig.Prop("wells", "wells", Middle);
        // Both lids share one picture under two part names, which Rig can't do, as it names the
        // picture after the part.
        rig.Prop("left", "lid", Middle + new Vector2(90, 0));
        rig.Prop("right", "lid", Middle - new Vector2(90, 0));
        var opening = rig.Animation("meitong");
        // Each pass adds to the same animation, so the lids open in turn: 0.9 + 0.6 + 0.2 = 1.7
        // seconds for the left one, then as long again for the right.
        foreach (var lid in new[] { "left", "right" })
            opening.Then(0.9f).Turn(lid, -300).Then(0.6f).Move(lid, 0, -160).Fade(lid, 0).Wait(0.2f);
        return rig.Build();
    }

    private static SkeletonRig Strip(string slot, string animation, string picture = "strip")
    {
        var rig = NewRig("mu_");
        rig.Prop(slot, picture, Middle);
        // The glue is invisible at first. It fades in 90 pixels to one side of the middle, moves
        // 180 along the strip to 90 on the other side, and fades out.
        rig.Prop("glue", "liner", Middle + new Vector2(-90, 28), degrees: -140).Faded();
        rig.Animation(animation).Then(1.2f).Pulse(slot, 0.1f, 0.1f).Then(0.6f).Fade("glue", 1)
            .Then(0.6f).Move("glue", 180, 0).Then(0.2f).Fade("glue", 0);
        return rig.Build();
    }

    /// <summary>
    /// How a powder brush is drawn, its handle out to the lower right as a hand below the face holds it: the lean that the
    /// tool is given by where it is on the screen, towards the upper right, then leaves it nearer upright, not pointing its
    /// handle back across her chin.
    /// </summary>
    private const float PowderSlant = -30;

    private static SkeletonRig Powder(ToolType brush, string picture, string slot, float size = 1)
    {
        var (rig, (dip, swirl, knock)) = (NewRig("mu_"), PuffPoints(brush));
        rig.Prop("brush", picture, Middle, size, PowderSlant);
        // The powder rides on the brush, so it follows each move without steps of its own; it is
        // cleared at the start and fades in during the swirl.
        rig.Prop(slot, "powder", Middle, size).On("brush");
        rig.Animation(GetAniName(brush)!).Fade(slot, 0).Then(ReachSeconds).MoveTo("brush", At(dip))
            .Then(SwirlSeconds).MoveTo("brush", At(swirl)).Fade(slot, 1).Then(LiftSeconds).MoveTo("brush", At(knock))
            .Then(0.5f).Wobble("brush", 8, times: 2).Then(0.55f).Rest("brush");
        return rig.Build();

        // Scales the points as Pan does, so that a smaller brush reaches less far and still meets
        // its smaller pan.
        Vector2 At(Vector2 point) => rig.PixelAt(point.X * size, point.Y * size);
    }
}
