namespace Dearloom.Engine.Rendering;

/// <summary>A component that is seen. Sprites, canvases, skeletons and particles all take their turn in one order.</summary>
/// <remarks>A subclass that overrides <c>OnEnable</c>, <c>OnDisable</c> or <c>OnCopied</c> must call the base.</remarks>
public abstract class Drawable : Component
{
    private Material? ownMaterial;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The material in use, which other drawables may use too; null is the default one.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This drawable's own material, copied from the shared one on first use: changing it touches no other.</summary>
    public Material Material
    {
        get
        {
            if (!OwnsMaterial)
                SharedMaterial = ownMaterial = SharedMaterial?.Copy() ?? new Material();
            return ownMaterial!;
        }
    }

    /// <summary>The rectangle around it in its object's space.</summary>
    public virtual Rect LocalBounds => default;

    /// <summary>The rectangle around it in world space.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    /// <summary>
    /// Adds rectangles, in its object's space, outside which nothing of it shows: its bounds, or fewer and smaller ones where
    /// its pictures are known to be mostly transparent, as a long tool drawn corner to corner across its canvas is.
    /// </summary>
    public virtual void CollectShown(List<Rect> into) => into.Add(LocalBounds);

    /// <summary>An overlay needs no camera: it is drawn after all of them, and its world units are screen pixels.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>The only camera that draws it; with null, every camera that sees its object's layer does.</summary>
    public virtual Camera? BoundCamera => null;

    /// <summary>Called before each camera that sees it begins its picture, so it may have other cameras draw first.</summary>
    /// <remarks>Not called when opaque panels above would hide all that it draws, which it is drawn once to learn.</remarks>
    [NotCopied]
    public Action<Camera>? BeforeDraw { get; set; }

    /// <summary>A canvas draws it among its graphics, so cameras do not.</summary>
    internal bool IsEmbedded { get; set; }

    private bool OwnsMaterial => ownMaterial is not null && ownMaterial == SharedMaterial;

    /// <summary>Whether a camera draws it; null stands for the overlay.</summary>
    public bool IsSeenBy(Camera? camera) =>
        IsEmbedded ? false
        : camera is null ? IsOverlay
        : !IsOverlay && (BoundCamera is { } bound ? bound == camera : camera.Layers.Contains(Owner.Layer));

    /// <summary>Its place in a camera's drawing order; null stands for the overlay.</summary>
    public SortKey SortKeyFor(Camera? camera) => new(
        SortingLayer, SortingOrder, SharedMaterial?.RenderQueue ?? Material.DefaultQueue,
        camera?.DistanceTo(Owner.Position) ?? 0, Id);

    /// <summary>Adds its triangles, back to front. Called for each camera that sees it, and never without a renderer.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => PerGame.Of<Roster<Drawable>>().Add(this);

    protected override void OnDisable() => PerGame.Of<Roster<Drawable>>().Remove(this);

    protected internal override void OnCopied(Component source)
    {
        if (source is Drawable { OwnsMaterial: true } original)
            SharedMaterial = ownMaterial = original.Material.Copy();
    }
}
