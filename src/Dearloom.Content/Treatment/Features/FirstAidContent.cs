using Dearloom.Content.Treatment.Flow;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Eyes;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Suturing;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Content.Treatment.Features.FeatureKit;
using static Dearloom.Content.Treatment.Skeletal.SkeletalKit;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The tools that are taken to the face of a client who has had a rough night.</summary>
public static class FirstAidContent
{
    private const float CottonBrush = 0.26f;
    private const float TrimmerSize = 0.75f, TrimmerBrush = 0.26f;

    [BuiltAsset("asmr", RemoveDirtScript.TemplateName)]
    private static SceneObject Dirt() => new SceneObject(RemoveDirtScript.TemplateName).With(new RemoveDirtScript());

    [BuiltAsset("asmr", RemoveWaterPlantsScript.TemplateName)]
    private static SceneObject WaterPlants() =>
        new SceneObject(RemoveWaterPlantsScript.TemplateName).With(new RemoveWaterPlantsScript());

    /// <summary>The stitching of a wound: its junctions' circles, a dotted guide along each stitch and the thread drawn over it.</summary>
    [BuiltAsset("asmr", WoundSutureLineController.TemplateName)]
    private static SceneObject Suture()
    {
        var root = new SceneObject(WoundSutureLineController.TemplateName);
        var circle = new SceneObject("Junction", root) { IsActive = false }
            .With(new SpriteRenderer { Sprite = TreatmentKit.Picture("aid_junction"), SortingOrder = ToolOrder });
        return root.With(new WoundSutureLineController
        {
            unFinishCircleSprite = TreatmentKit.Picture("aid_junction")!,
            FinishCircleSprite = TreatmentKit.Picture("aid_junction_done")!,
            circleTemplate = circle,
            guideHand = MarkerContent.HintHandOn(root),
            dotMat = new Material(Shader.DottedLine) { Colour = Colour.Hex(0x4aa8f0) },
            dotTopMat = new Material(Shader.DottedLine) { Colour = Colour.Hex(0xa07cc8) },
        });
    }

    [BuiltAsset("asmr", NoseBleedingController.TemplateName)]
    private static SceneObject Nosebleed() => Tweezers(NoseBleedingController.TemplateName, (tool, brush, cotton, blood) =>
        new NoseBleedingController { nieZiObj = tool, paintObj = brush, nieZi_02Renderer = cotton, nieZi_03Renderer = blood });

    [BuiltAsset("asmr", DealBloodController.TemplateName)]
    private static SceneObject Scratch() => Tweezers(DealBloodController.TemplateName, (tool, brush, cotton, blood) =>
        new DealBloodController { nieZiObj = tool, paintObj = brush, nieZi_02Renderer = cotton, nieZi_03Renderer = blood });

    [BuiltAsset("asmr", Base2dModelInfoScript.PlasterTemplate)]
    private static SceneObject Plaster() =>
        Held(Base2dModelInfoScript.PlasterTemplate, "aid_plaster").Owner.With(new ToolDragScript());

    [BuiltAsset("asmr", BruiseController.TemplateName)]
    private static SceneObject IcePack()
    {
        var pack = Held(BruiseController.TemplateName, "aid_ice_pack");
        return pack.Owner.With(new BruiseController { bingDaiRederer = pack });
    }

    [BuiltAsset("asmr", TakeOffMakeupController.TemplateName)]
    private static SceneObject Pad()
    {
        // The pad is as big as an eye, so while it is held the makeup that is left shows through it.
        var pad = new SceneObject(TakeOffMakeupController.TemplateName);
        var (clean, soiled) = (pad.Drawing("aid_pad"), pad.Drawing("aid_pad_soiled", ToolOrder + 1, alpha: 0));
        var drag = pad.Add<ToolDragScript>();
        pad.Add(new SeeThroughWhileHeld { Tool = drag, Looks = [clean, soiled] });
        return pad.With(new TakeOffMakeupController
        {
            dragScript = drag,
            paintObj = pad.Brush(0.75f),
            xzm01Obj = clean.Owner,
            xzm02Obj = soiled.Owner,
        });
    }

    [BuiltAsset("asmr", NoseShaving2DFeature.TemplateName)]
    private static SceneObject Trimmer()
    {
        var root = new SceneObject(NoseShaving2DFeature.TemplateName);
        var (tool, clippings) = root.Trimmer();
        return root.With(new NoseShaving2DFeature { toolObj = tool, noseHairParticle = clippings });
    }

    /// <summary>The electric trimmer that runs while held, with the clippings that it throws.</summary>
    public static (SceneObject Tool, ParticleEmitter Clippings) Trimmer(this SceneObject root)
    {
        // Small, so that a finger on its body is near the head that cuts, which is its pivot.
        var rig = NewRig("aid_");
        rig.Prop("trimmer", "trimmer", Middle, TrimmerSize, -24);
        rig.Prop("buzz", "buzz", Middle, TrimmerSize).Faded();
        rig.Animation(Game.Treatment.Features.Shaving.Trimmer.toolLoopAnimaName)
            .Then(0.06f).Fade("buzz", 1).Shake("trimmer", 1.6f, 0.6f).Then(0.06f).Fade("buzz", 0).Shake("trimmer", 1.6f, -0.6f);

        var tool = root.Figure("Trimmer", rig.Build()).With(new DragScript());
        tool.Brush(TrimmerBrush);
        tool.With(new SeeThroughWhileHeld
        {
            Tool = tool.Require<DragScript>(),
            Looks = [tool.Require<Skeleton>()],
            Seen = SeeThroughWhileHeld.TipToolAlpha,
        });
        var clippings = new SceneObject("Clippings", tool).With(new ParticleRenderer { SortingOrder = ToolOrder + 1 });
        return (tool, clippings.Add(Clippings()));
    }

    /// <summary>From the eye-drop bottle's middle to its nozzle's tip, on the canvas, at the size that it is drawn.</summary>
    private const float DropperLength = 130;

    [BuiltAsset("asmr", EyeDropsFeatureManager.TemplateName)]
    private static SceneObject EyeDrops()
    {
        // The bottle stands beside the eye with its nozzle's tip on the point that it drips from, so that a player takes that
        // tip to the eye; there it turns over on that tip, still under the finger, and lets the drop fall into the eye.
        var rig = NewRig("sprite_");
        rig.Prop("splash", "splash", Middle + new Vector2(0, 14), 0.6f).Hidden();
        rig.Prop("drop", "drop", Middle + new Vector2(0, 2), 0.55f).Hidden();
        rig.Part("bottle", "dropper").Place(Middle.X, Middle.Y - DropperLength, 0.45f).Pivot(Middle.X, Middle.Y - DropperLength / 2);
        rig.Animation(EyeDropsFeatureManager.BottleAnimaName).Scale("drop", 0.1f).Scale("splash", 0.3f)
            .Then(0.3f, Ease.InOutSine).Turn("bottle", 180)
            .Then(0.25f).Show("drop").Scale("drop", 1).Pulse("bottle", -0.14f, 0.03f, times: 0.5f)
            .Then(0.22f, Ease.InQuad).Move("drop", 0, 12)
            .Then(0.45f, Ease.OutQuad).Hide("drop").Show("splash").Scale("splash", 1).Fade("splash", 0).Rest("bottle");

        var root = new SceneObject(EyeDropsFeatureManager.TemplateName);
        var bottle = root.Figure("Bottle", rig.Build());
        return root.With(new EyeDropsFeatureManager
        {
            skeleton = bottle.Require<Skeleton>(),
            bottleDragScript = bottle.Add<ToolDragScript>(),
        });
    }

    private static ParticleEmitter Clippings() => new()
    {
        PlaysOnEnable = false,
        Duration = 0.15f,
        Rate = 45,
        InWorldSpace = true,
        Lifetime = (0.5f, 0.8f),
        Heading = (200, 340),
        Speed = (0.3f, 0.9f),
        Gravity = 2.5f,
        Size = (0.06f, 0.1f),
        Angle = (0, 360),
        Spin = (-300, 300),
        Sprites = [TreatmentKit.Picture("aid_clipping")!],
    };

    private static SpriteRenderer Held(string name, string picture) =>
        new SceneObject(name).Add(new SpriteRenderer { Sprite = TreatmentKit.Picture(picture), SortingOrder = ToolOrder });

    private static SceneObject Tweezers(
        string name, Func<SceneObject, SceneObject, SpriteRenderer, SpriteRenderer, TweezersWipeFeature> feature)
    {
        // The cotton is as big as the scratch that it cleans, so while it is held what is left shows through it.
        var root = new SceneObject(name);
        var tool = new SceneObject("Tweezers", root).With(new ToolDragScript());
        var tweezers = tool.Drawing("aid_tweezers", ToolOrder + 2);
        var blood = tool.Drawing("aid_cotton_soiled", ToolOrder + 1, alpha: 0);
        var cotton = tool.Drawing("aid_cotton");
        tool.With(new SeeThroughWhileHeld { Tool = tool.Require<ToolDragScript>(), Looks = [tweezers, blood, cotton] });

        return root.With(feature(tool, tool.Brush(CottonBrush), cotton, blood));
    }
}
