namespace Dearloom.Engine.Figures;

/// <summary>
/// Keeps the sprite beside it flat on the floor of its parent, under a bone, turned the way that the bone points and darkest
/// while the bone is as low as it stands: where a shoe meets the floor, so that the figure stands on it rather than above it.
/// </summary>
public sealed class ContactShadow : Component
{
    public required SceneObject Bone { get; set; }

    /// <summary>The middle of what it shades, in the bone's own space; the bone's forward way is the shadow's length.</summary>
    public Vector3 Middle { get; set; }

    /// <summary>How far above its parent's origin it lies, and the bone's height there when it stands on the floor.</summary>
    public float Lift { get; set; }

    public float Standing { get; set; }

    /// <summary>How much higher than it stands the bone may go before its shadow has gone.</summary>
    public float Fading { get; set; } = 0.1f;

    protected override void OnLateUpdate()
    {
        var floor = Owner.Parent?.Position.Y ?? 0;
        var middle = Bone.ToWorld(Middle);
        var ahead = Bone.ToWorld(Middle + Vector3.UnitZ) - middle;
        Owner.Position = middle with { Y = floor + Lift };
        Owner.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(ahead.X, ahead.Z), -MathF.PI / 2, 0);
        Owner.Require<SpriteRenderer>().Alpha = 1 - Maths.Progress(Standing, Standing + Fading, Bone.Position.Y - floor);
    }
}
