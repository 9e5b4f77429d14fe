namespace Dearloom.Content.Kit;

/// <summary>The moving ornaments: the hand that shows where to tap, sparkles and turning rays.</summary>
public static class Flourishes
{
    private static readonly Colour[] SparkleColours = [Colour.White, Colour.Hex(0xffe98f), Colour.Hex(0xffc2da)];

    extension(SceneObject parent)
    {
        /// <summary>A hand that taps the place where its object stands, over and over. It lets the pointer through.</summary>
        public SceneObject HintHand(string name = "HintHand")
        {
            var hint = parent.Box(name);
            hint.Image("Ripple", Pictures.Ring).Centred(size: 210);
            hint.Image("Hand", Pictures.Hand).Pivoted(Pictures.Hand!.Pivot.X, Pictures.Hand.Pivot.Y);
            return hint.Playing(Tapping());
        }

        /// <summary>Stars that twinkle here and there over an area, for as long as it is shown.</summary>
        public ParticleEmitter Sparkle(float width, float height, float perSecond = 5) =>
            parent.Box("Sparkle").Add(TwinklingOf(width, height, perSecond, (45, 95)));

        /// <summary>One burst of stars and hearts, each time it is switched on or played. It is over in a second.</summary>
        public ParticleEmitter SparkleBurst(float radius = 260) => parent.Box("SparkleBurst").Add(SparkleBurstOf(radius));

        /// <summary>Slowly turning light, to stand behind a reward.</summary>
        public SceneObject Rays(float size, Colour? colour = null)
        {
            var rays = parent.Box("Rays");
            rays.Image("Light", Pictures.Rays, colour ?? Colour.Hex(0xffd966)).Centred(size: size);
            return rays.Playing(new Clip("turn").Angle("Light", (0, 0), (16, -360, Ease.Linear)).Looping());
        }

        /// <summary>Gives the object an animator that plays this one clip whenever it is shown.</summary>
        public SceneObject Playing(Clip clip) => parent.With(new Animator { Chart = new AnimationChart(clip).StartWith(clip.Name) });
    }

    /// <summary>Twinkles that come and go all over an area for as long as they are shown, in the units of their place.</summary>
    public static ParticleEmitter TwinklingOf(float width, float height, float perSecond, (float, float) size) => new()
    {
        Loops = true,
        Rate = perSecond,
        Area = BirthArea.Box(width, height),
        Lifetime = (0.7f, 1.1f),
        Size = size,
        Spin = (-40, 40),
        Sprites = [Pictures.Twinkle!],
        Palette = SparkleColours,
        SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
        AlphaOverLife = null,
    };

    /// <summary>The burst on its own, for the world, where a radius is in world units.</summary>
    public static ParticleEmitter SparkleBurstOf(float radius) => new()
    {
        Duration = 0.1f,
        Bursts = [new(18)],
        Area = BirthArea.Disc(radius * 0.15f),
        Lifetime = (0.55f, 0.9f),
        Speed = (radius * 2, radius * 4.2f),
        Drag = 4,
        Size = (radius * 0.16f, radius * 0.34f),
        Angle = (-25, 25),
        Spin = (-90, 90),
        Sprites = [Pictures.Twinkle!, Pictures.Twinkle!, Pictures.Star!, Pictures.Heart!],
        Palette = SparkleColours,
        SizeOverLife = new((0, 0.4f), (0.2f, 1), (1, 0.3f)),
    };

    /// <summary>The tap of a child "Hand", and the spreading of a child "Ripple" where it lands.</summary>
    /// <param name="press">Where the fingertip lands, from where the hand rests; by default where it rests.</param>
    public static Clip Tapping(float lift = 34, Vector2 press = default) => new Clip("tap")
        .ShiftX("Hand", (0, lift), (0.35f, press.X, Ease.InOutSine), (0.55f, press.X, Ease.Linear), (1.1f, lift, Ease.InOutSine))
        .ShiftY("Hand", (0, -lift), (0.35f, press.Y, Ease.InOutSine), (0.55f, press.Y, Ease.Linear), (1.1f, -lift, Ease.InOutSine))
        .Scale("Hand", (0, 1), (0.35f, 0.88f, Ease.InOutSine), (0.55f, 0.88f, Ease.Linear), (1.1f, 1, Ease.InOutSine))
        .Scale("Ripple", (0.35f, 0.2f), (1, 1, Ease.OutCubic))
        .Alpha("Ripple", (0, 0), (0.35f, 0.95f, Ease.Hold), (1, 0, Ease.InQuad))
        .Looping();
}
