namespace Dearloom.Engine.Particles;

/// <summary>Where around its emitter a particle is born. The default is the emitter's own position.</summary>
public readonly record struct BirthArea
{
    private Vector2 BoxSize { get; init; }
    private Between Radius { get; init; }

    public static BirthArea Box(float width, float height) => new() { BoxSize = new(width, height) };

    /// <summary>Particles fly outward from the centre, so a narrower heading makes it a sector.</summary>
    public static BirthArea Disc(float radius) => new() { Radius = (0, radius) };

    /// <summary>Particles fly outward from the centre, so a narrower heading makes it an arc.</summary>
    public static BirthArea Ring(float radius) => new() { Radius = radius };

    internal Vector2 Draw(Random chance, Vector2 heading)
    {
        var inBox = new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * BoxSize;

        // The root keeps a disc from crowding at its centre.
        return inBox + heading * float.Lerp(Radius.Least, Radius.Most, MathF.Sqrt(chance.NextSingle()));
    }
}
