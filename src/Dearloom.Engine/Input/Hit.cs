namespace Dearloom.Engine.Input;

/// <summary>An object under a screen point, with its place in the drawing order.</summary>
/// <param name="Camera">The camera that shows it; null for an overlay, which covers every camera.</param>
public readonly record struct Hit(SceneObject Target, Camera? Camera, SortKey Order)
{
    private float Depth => Camera?.Depth ?? float.PositiveInfinity;

    /// <summary>Whether this is drawn over the other hit, or there is no other.</summary>
    public bool Covers(Hit? other) =>
        other is not { } below || (Depth == below.Depth ? Order.CompareTo(below.Order) > 0 : Depth > below.Depth);
}
