namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>The makeup painter: a clear canvas on which a brush uncovers a picture wherever it touches a quad.</summary>
public sealed class PaintTexture
{
    public const int CanvasSide = 1024;

    /// <summary>
    /// A stamp's radius in multiples of the decal's size. Its soft rim reaches far, but a pixel counts as covered only
    /// where a pass has come within about 2.2 decals of it, as near as with a harder, smaller stamp.
    /// </summary>
    private const float Times = 4.75f;

    private readonly PaintCanvas canvas = new(CanvasSide, CanvasSide);
    private readonly Decal m_Decal = new();
    private Texture? shape;

    /// <summary>Raised after every stamp. The argument tells a preview from a lasting change.</summary>
    public event Action<bool>? OnModified;

    /// <summary>The canvas, to be shown on the painted quad.</summary>
    public Texture Current => canvas.Texture;

    /// <summary>The picture that painting uncovers.</summary>
    public Texture? Fill { get; private set; }

    public bool Activated => true;

    /// <summary>The picture's alpha is the brush; without one, the brush is a soft disc.</summary>
    public void SetShape(Texture? texture) => shape = texture;

    /// <summary>Wipes the canvas for another picture.</summary>
    public void SetReplaceTex(Texture? texture)
    {
        canvas.Clear(texture);
        Fill = texture;
    }

    /// <param name="root">A unit quad, centred on its position.</param>
    public Texture Paint(SceneObject root, Vector3 worldPos)
    {
        var stamp = m_Decal.StampAt(root.ToLocal(worldPos).XY() + Rect.Unit.Centre);
        if (Fill is not null)
            canvas.Stamp(Fill, stamp.Position.XY(), stamp.Size * Times, shape);
        OnModified?.Invoke(false);
        return Current;
    }

    public void Release() => Current.Release();
}
