namespace Dearloom.Content.Stage.Modelling;

/// <summary>One point of a surface.</summary>
/// <param name="Out">Roughly the way that the surface faces there; without it, away from the surface's middle.</param>
public readonly record struct Spot(Vector3 Position, Grip Grip, Vector3 Out = default)
{
    /// <summary>How far it is lit as if it faced <see cref="Out"/>, so that many small forms are lit as one large one.</summary>
    public float Soften { get; init; }

    public float Shade { get; init; }

    /// <summary>How much of the outline is left out there.</summary>
    public float Unlined { get; init; }

    /// <summary>Without it, the print repeats at its natural size.</summary>
    public Vector2? Uv { get; init; }
}
