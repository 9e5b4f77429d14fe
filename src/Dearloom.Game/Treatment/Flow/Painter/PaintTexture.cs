namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>The makeup painter: a clear canvas on which a brush uncovers a picture wherever it touches a quad.</summary>
public sealed class PaintTexture
{
    public const int CanvasSide = 1024;

    /// <summary>How far a stamp reaches, as a share of the canvas: three times its nominal size, for the soft rim.</summary>
    public const float StampRadius = 0.03f * 3;

    private readonly PaintCanvas canvas = new(CanvasSide, CanvasSide);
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
        canvas.Clear();
        Fill = texture;
    }

    /// <param name="root">A unit quad, centred on its position.</param>
    public Texture Paint(SceneObject root, Vector3 worldPos)
    {
        if (Fill is not null)
            canvas.Stamp(Fill, root.ToLocal(worldPos).XY() + Rect.Unit.Centre, new(StampRadius), shape);
        OnModified?.Invoke(false);
        return Current;
    }

    public void Release() => Current.Release();
}
