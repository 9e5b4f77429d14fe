namespace Dearloom.Engine.Physics;

/// <summary>A rectangle that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the object's own units. Without one it fits the object's sprite or quad.</summary>
    public Vector2? Size { get; set; }

    public override Footprint Footprint
    {
        get
        {
            var box = Size is { } size ? Rect.Around(Vector2.Zero, size) : DrawnBounds;
            return Footprint.Of(new(box.Min + Offset, box.Size), Owner.LocalToWorld);
        }
    }
}
