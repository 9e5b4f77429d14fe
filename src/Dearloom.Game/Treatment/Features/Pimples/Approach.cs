namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>
/// The side from which a tool comes at a pimple, so that it covers neither the eyes nor the mouth: away from the middle of
/// the face, and from above for a pimple over the brows, from below for one under the eyes.
/// </summary>
/// <param name="Outward">A unit vector in the model's plane, from the pimple towards where the tool is held.</param>
public readonly record struct Approach(Vector2 Outward)
{
    /// <summary>Between the brows and the eyes, in the model's units.</summary>
    public const float BrowLine = 2.4f;

    /// <summary>How far a tool leans away from the middle of the face for each unit that it comes up or down.</summary>
    private const float Lean = 0.3f;

    /// <summary>The turn in degrees, anticlockwise from the model's x axis, of a tool drawn lying along that axis.</summary>
    public float Degrees => MathF.Atan2(Outward.Y, Outward.X) * 180 / MathF.PI;

    /// <summary>Whether the tool is held to the screen's left of its pimple.</summary>
    public bool IsFromTheLeft => Outward.X < 0;

    public static Approach To(Vector3 pimple) =>
        new(Vector2.Normalize(new(pimple.X < 0 ? -Lean : Lean, pimple.Y > BrowLine ? 1 : -1)));

    /// <summary>The point at a distance from the pimple on this side.</summary>
    public Vector3 Beside(Vector3 pimple, float distance) => pimple + (Outward * distance).WithZ();
}
