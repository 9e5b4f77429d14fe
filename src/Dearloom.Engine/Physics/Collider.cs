namespace Dearloom.Engine.Physics;

/// <summary>A flat shape that moves with its object. Triggers and a <see cref="ColliderRaycaster"/> notice it.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Moves the shape from its object's position or, if it sizes itself, from what the object draws.</summary>
    public Vector2 Offset { get; set; }

    public abstract Footprint Footprint { get; }

    internal static Roster<Collider> All => PerGame.Of<Roster<Collider>>();

    /// <summary>The box around what the object draws, or a unit square if it draws nothing.</summary>
    protected Rect DrawnBounds =>
        Owner.Get<Drawable>()?.LocalBounds is { IsEmpty: false } bounds ? bounds : Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>The running collider at a world point; of several, the one drawn on top.</summary>
    public static Collider? At(Vector2 point) => TopAt(point, camera: null);

    /// <summary>The same, among those on the layers that a camera sees.</summary>
    internal static Collider? TopAt(Vector2 point, Camera? camera)
    {
        Collider? top = null;
        foreach (var collider in All)
        {
            if (camera?.Layers.Contains(collider.Owner.Layer) == false || !collider.Footprint.Contains(point))
                continue;
            if (top is null || collider.SortKeyFor(camera).CompareTo(top.SortKeyFor(camera)) > 0)
                top = collider;
        }
        return top;
    }

    /// <summary>Its place in a camera's order: that of the topmost thing drawn on or under its object.</summary>
    internal SortKey SortKeyFor(Camera? camera)
    {
        using var drawables = ScratchList<Drawable>.Borrow();
        Owner.CollectInChildren(drawables.Items);
        SortKey? top = null;
        foreach (var drawable in drawables.Items)
        {
            var key = drawable.SortKeyFor(camera);
            if (top is null || key.CompareTo(top.Value) > 0)
                top = key;
        }
        return top ?? new(SortingLayer.Default, 0, Distance: camera?.DistanceTo(Owner.Position) ?? 0, Serial: Id);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        PerGame.Of<OverlapWatcher>().Part(this);
    }
}
