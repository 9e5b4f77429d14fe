namespace Dearloom.Engine.Physics;

/// <summary>Makes its object's unit square, as a <see cref="QuadRenderer"/> draws it, a target for rays only.</summary>
public sealed class QuadCollider : Component
{
    private static Roster<QuadCollider> All => PerGame.Of<Roster<QuadCollider>>();

    /// <summary>The nearest running quad that a ray along +z meets; of several at one depth, the last one switched on.</summary>
    public static SurfaceHit? CastRay(Vector3 origin)
    {
        SurfaceHit? nearest = null;
        foreach (var quad in All)
        {
            if (quad.Meet(origin) is { } hit && (nearest is null || hit.Point.Z <= nearest.Value.Point.Z))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Where a ray along +z meets this quad, if it does.</summary>
    public SurfaceHit? Meet(Vector3 origin)
    {
        var square = Rect.Around(Vector2.Zero, Vector2.One);
        var footprint = Footprint.Of(square, Owner.LocalToWorld);
        if (!footprint.Contains(origin.XY()))
            return null;

        var uv = footprint.ShareAt(origin.XY());
        var depth = Owner.ToWorld(square.At(uv).WithZ()).Z;
        return depth < origin.Z ? null : new(this, origin with { Z = depth }, uv);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
