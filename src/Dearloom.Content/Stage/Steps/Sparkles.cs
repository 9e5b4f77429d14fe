namespace Dearloom.Content.Stage.Steps;

/// <summary>The particles of the home stage.</summary>
internal static class Sparkles
{
    private const int Order = 12;

    /// <summary>
    /// The stars, and a few wisps at the edges, that see a garment off over a span of the avatar's height once it has been
    /// drawn away: small and thrown outwards, so that they never hide what is left. With no wisps it is stars alone.
    /// </summary>
    public static Template Poof(float height, float span, float radius, int wisps = 7) => Template.Build(() =>
    {
        var cloud = Emitting(new("Poof") { LocalPosition = new(0, height, 0) }, Order - 1, new()
        {
            Duration = 0.1f,
            Bursts = [new(wisps)],
            Area = BirthArea.Box(radius * 0.9f, span),
            Lifetime = (0.35f, 0.6f),
            Speed = (radius * 1.4f, radius * 2.4f),
            Drag = 4,
            Size = (radius * 0.16f, radius * 0.3f),
            Angle = (-30, 30),
            Sprites = [HeadRigs.Picture("puff")!],
            SizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0.5f)),
        });
        var stars = Flourishes.SparkleBurstOf(radius);
        stars.Area = BirthArea.Box(radius * 0.4f, span);
        Emitting(new("Stars", cloud), Order, stars);
        return cloud;
    });

    /// <summary>A brief glint on the face, at a height from the eyes, and on both sides unless x is 0.</summary>
    public static Template Glint(float x, float y, float radius = 0.075f) => Template.Build(() =>
    {
        var glint = new SceneObject("Glint");
        foreach (var side in ((float[])[-x, x]).Distinct())
        {
            var stars = Flourishes.SparkleBurstOf(radius);
            (stars.Bursts, stars.Lifetime) = ([new(10)], (0.35f, 0.5f));
            Emitting(new("Stars", glint) { LocalPosition = new(side, y, 0) }, Order, stars);
        }
        return glint;
    });

    public static Template Bubbles() => Template.Build(() => Emitting(new("Bubbles"), Order, new()
    {
        Duration = 0.6f,
        Rate = 30,
        Area = BirthArea.Box(0.22f, 0.16f),
        Lifetime = (0.6f, 0.9f),
        Heading = (60, 120),
        Speed = (0.08f, 0.2f),
        Size = (0.015f, 0.04f),
        Sprites = [HeadRigs.Picture("bubble")!],
    }));

    private static SceneObject Emitting(SceneObject source, int order, ParticleEmitter emitter)
    {
        source.Layer = RenderLayer.Home;
        return source.With(new ParticleRenderer { SortingOrder = order }).With(emitter);
    }
}
