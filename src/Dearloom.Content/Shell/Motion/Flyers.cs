/*
 * Builds the layer on which rewards fly and the templates that fly there: a pooled icon, a prop
 * card and the energy flyer. WithFlyLayer extends an existing object and returns it, so calls can
 * be chained, while the other templates are baked as separate assets. The coin and the energy glow
 * are small skeleton rigs, and both start from GlowingRig, which supplies the glow part. Names and
 * durations shared between a rig and its player come from the same constants.
 */
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Content.Shell.Motion;

/// <summary>The fly layer, and the things that fly on it.</summary>
public static class Flyers
{
    private const int AboveEveryWindow = 5000;
    private const float PictureMiddle = 120;
    /// <summary>
    /// Sets both the flight and the glow animation, so that the two end together.
    /// </summary>
    private const float EnergySeconds = 0.85f;
    private const string EnergyAnimation = "glow";

    /// <summary>Adds the fly layer and its particle spawner to an object that stays active for the whole game.</summary>
    public static SceneObject WithFlyLayer(this SceneObject parent)
    {
        var layer = parent.Box(nameof(LoomRewardFlyAnimation)).With(new Canvas
        {
            Mode = CanvasMode.Camera,
            Scaling = CanvasScaling.Expand(Screen.DesignSize),
            SortingOrder = AboveEveryWindow,
        });
        // The coin is hidden until a flight needs it, and its rig contains the animation named by
        // LoomRewardFlyAnimation.CoinAnimation.
        layer.Add(new LoomRewardFlyAnimation
        {
            m_Root = layer.Box("Root").Stretched().Rect,
            m_CoinContentImage = layer.Box("Coin").Hidden().Add(new UiSkeleton { Rig = CoinRig() }),
        });

        var spawner = new SceneObject(nameof(InterfaceParticleSpawner), parent);
        // This burst is a model for the spawner, so it is hidden and does not play when enabled.
        // The spawner's entry reads its name back from the object, which keeps the two equal.
        var sparkle = spawner.SparkleBurst(radius: 190).Named(InterfaceParticleSpawner.kRewardParticle).Hidden();
        sparkle.PlaysOnEnable = false;
        spawner.Add(new InterfaceParticleSpawner { m_Particles = [new(sparkle, InitCount: 5, sparkle.Owner.Name)] });
        return parent;
    }

    [BuiltAsset("game", nameof(FlyItem))]
    private static SceneObject PooledIcon()
    {
        var root = new SceneObject(nameof(FlyItem)).With(new UiRect());
        // The icon is no hit target, so a flying picture does not catch touches.
        return root.With(new FlyItem { m_icon = root.Add(new Image { KeepAspect = true, IsHitTarget = false }) });
    }

    [BuiltAsset("dear_loom", nameof(FlyProp))]
    private static SceneObject PropCard()
    {
        var root = new SceneObject(nameof(FlyProp)).Sized(220, 220);
        root.Card("Card", 220, 220);
        return root.With(new FlyProp
        {
            m_PropIcon = root.Icon("Icon", null, 170).Centred(y: 8),
            m_PropNumber = root.Headline("Number", "", 64, 140, Tone.Pink).At(Alignment.BottomRight, -40, 26),
        });
    }

    [BuiltAsset("dear_loom")]
    private static SceneObject FlyEnergy()
    {
        var root = new SceneObject(nameof(FlyEnergy)).With(new UiRect());
        // The flyer is the part that moves along the path. The trail, glow and icon are its
        // children and travel with it.
        var flyer = root.Box("Flyer");
        // Particles are born by distance, 0.04 per unit or 4 in every 100, so a resting flyer
        // leaves none. Living in world space, they stay behind where they were born.
        var trail = flyer.Box("Trail").Add(new ParticleEmitter
        {
            Loops = true,
            InWorldSpace = true,
            RatePerUnit = 0.04f,
            Area = BirthArea.Disc(30),
            Lifetime = (0.3f, 0.55f),
            Speed = (10, 70),
            Size = (35, 75),
            Sprites = [Pictures.Twinkle!],
            Palette = [Colour.White, Colour.Hex(0xffe27a), Colour.Hex(0x9fdcff)],
            SizeOverLife = Curve.Between(1, 0.2f),
        });
        // The puff hangs from the root and not from the flyer, so the flight does not carry it
        // along.
        var puff = root.SparkleBurst(radius: 130).Hidden();
        // The stop comes 0.1 seconds after the flight of 0.85, at 0.95.
        return root.With(new AnimationPlayer
        {
            animateObj = flyer,
            duration = EnergySeconds,
            pathUtils = root.FlightPath("Path", (260, -280), (-120, 500)),
            curve = Curve.Between(0, 1, Ease.InSine),
            skeletonAnim = flyer.Box("Glow").Add(new UiSkeleton { Rig = GlowRig() }),
            animName = EnergyAnimation,
            particlePlayer = root.Add(new ParticlePlayer { playerModels = [new() { particle = puff }] }),
            stopTime = EnergySeconds + 0.1f,
            BoneIcon = flyer.Icon(Emblem.Energy, 140).Owner,
            FlyTailParticle = trail,
        });
    }

    private static SkeletonRig CoinRig()
    {
        var rig = GlowingRig();
        // The glint is attached to the coin and so follows its scale and turn.
        rig.Part("coin").Pivot(PictureMiddle, PictureMiddle);
        rig.Part("glint").On("coin");
        // The first poses set the start, and each Then adds a step: 0.22 + 0.1 + 3 * 0.16 = 0.8
        // seconds. Narrowing the coin to a quarter of its width at full height makes it look as if
        // it spins edge-on.
        rig.Animation(LoomRewardFlyAnimation.CoinAnimation).Scale("coin glow glint", 0)
            .Then(0.22f, Ease.OutBack).Scale("coin glow", 1)
            .Then(0.1f).Scale("glint", 1.2f).Turn("glint", 45)
            .Then(0.16f).Scale("coin", 0.25f, 1).Scale("glint", 0).Turn("glint", 120)
            .Then(0.16f).Scale("coin", 0.95f).Fade("glow", 0.5f)
            .Then(0.16f).Scale("coin", 0.75f).Fade("glow", 0);
        return rig.Build();
    }

    private static SkeletonRig GlowRig()
    {
        const float SwellSeconds = 0.25f;
        var rig = GlowingRig();
        // The steps take 0.25 and 0.85 - 0.25 = 0.6 seconds. Keep SwellSeconds below
        // EnergySeconds, or the second step has no time left.
        rig.Animation(EnergyAnimation).Scale("glow", 0.3f)
            .Then(SwellSeconds, Ease.OutBack).Scale("glow", 1.2f)
            .Then(EnergySeconds - SwellSeconds, Ease.InCubic).Scale("glow", 0.7f).Fade("glow", 0);
        return rig.Build();
    }

    private static RigBuilder GlowingRig()
    {
        // At one pixel per unit, sizes in the art equal sizes in the interface.
        var rig = new RigBuilder("dear_loom", "flight_", PictureMiddle, PictureMiddle, pixelsPerUnit: 1);
        rig.Part("glow");
        return rig;
    }
}
