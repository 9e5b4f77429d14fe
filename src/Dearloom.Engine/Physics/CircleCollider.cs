namespace Dearloom.Engine.Physics;

/// <summary>A disc. It stays round when its object is stretched, growing with the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In the object's own units. Without one it spans the longer side of the object's sprite or quad.</summary>
    public float? Radius { get; set; }

    public override Footprint Footprint
    {
        get
        {
            var box = Radius is { } radius ? Rect.Around(Vector2.Zero, new(2 * radius)) : DrawnBounds;
            var (centre, halfX, halfY, _) = Footprint.Of(new(box.Min + Offset, box.Size), Owner.LocalToWorld);
            return new(centre, Radius: MathF.Max(halfX.Length(), halfY.Length()));
        }
    }
}
