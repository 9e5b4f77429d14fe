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

    /// <summary>How many times its usual size the brush stamps.</summary>
    public float Spread { get; private set; } = 1;

    /// <summary>The picture's alpha is the brush; without one, the brush is a soft disc.</summary>
    public void SetShape(Texture? texture) => shape = texture;

    /// <summary>
    /// Widens the brush, where it needs to be, so that the middle of its stroke uncovers at full strength a band this many
    /// shares of the canvas tall, wherever the stroke runs along it: a thin line is traced by eye and missed by a little.
    /// Painting uncovers only the picture, so the wider brush lays nothing beside the band. Null gives the usual brush.
    /// </summary>
    public void SpanBand(float? share)
    {
        var across = 2 * PaintCanvas.FullStrength * Decal.NominalSize * Times;
        Spread = share is { } band ? MathF.Max(1, band / across) : 1;
    }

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
            canvas.Stamp(Fill, stamp.Position.XY(), stamp.Size * Times * Spread, shape);
        OnModified?.Invoke(false);
        return Current;
    }

    public void Release() => Current.Release();
}
