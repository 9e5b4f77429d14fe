namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>
/// Tells how much of a painter's canvas has come to look like a picture. It looks again in the frame after a change.
/// </summary>
public class ChangeCounter : Component
{
    /// <summary>A pixel is counted when the mask's alpha byte is greater than this.</summary>
    private const int FaintestMask = 10;

    /// <summary>What the canvas should look like, tinted by <see cref="color"/>.</summary>
    public Texture? texture;

    /// <summary>Where to look; without one, everywhere.</summary>
    public Texture? maskTexture;

    public Colour color = Colour.White;

    /// <summary>A pixel matches when the differences of its four channels add up to at most this.</summary>
    public float threshold = 0.1f;

    /// <summary>How many times the canvas is halved for a look.</summary>
    public int downsampleSteps = 4;

    /// <summary>The least time between two looks at the canvas.</summary>
    public float interval;

    private readonly Reading current = new(), mask = new(), change = new();
    private PaintTexture? registeredPaintableTexture;
    private float cooldown;

    /// <summary>The matching pixels, as if counted at full size.</summary>
    public int count { get; private set; }

    public int total { get; private set; }

    public float Ratio => total > 0 ? (float)count / total : 0;

    public PaintTexture? PaintableTexture
    {
        get;
        set => Register(field = value);
    }

    /// <summary>Has everything read again at the next update. Until then the ratio stays as it was.</summary>
    public void Reset() => current.IsDirty = mask.IsDirty = change.IsDirty = true;

    protected override void OnEnable() => Register(PaintableTexture);

    protected override void OnDisable() => Register(null);

    protected override void OnUpdate()
    {
        UpdateCurrent();
        Refresh(mask, maskTexture, Colour.White);
        Refresh(change, texture, color);
    }

    protected virtual void UpdateCurrent()
    {
        cooldown -= Clock.Delta;
        if (cooldown <= 0 && Refresh(current, registeredPaintableTexture?.Current, Colour.White))
            cooldown = interval;
    }

    private void Register(PaintTexture? painter)
    {
        registeredPaintableTexture?.OnModified -= NoteChange;
        registeredPaintableTexture = painter;
        painter?.OnModified += NoteChange;
    }

    private void NoteChange(bool preview) => current.IsDirty |= !preview;

    private bool Refresh(Reading reading, Texture? picture, Colour tint)
    {
        if (registeredPaintableTexture?.Current is not { } canvas
            || !(reading.IsDirty || CustomReader.NeedsUpdating(reading.Reader, reading.Pixels, canvas, downsampleSteps)))
            return false;

        reading.IsDirty = false;
        reading.Reader.Request(canvas, downsampleSteps, picture, tint);
        Count(reading.Reader.DownsampleBoost);
        return true;
    }

    private void Count(int boost)
    {
        if (current.Pixels is not { } painted || mask.Pixels is not { } area || change.Pixels is not { } wanted
            || area.Length != painted.Length || wanted.Length != painted.Length)
            return;

        var tolerance = (byte)(int)(threshold * byte.MaxValue);
        count = total = 0;
        for (var i = 0; i < painted.Length; i++)
        {
            if (area[i].A <= FaintestMask)
                continue;
            total += boost;
            if (painted[i].DifferenceFrom(wanted[i]) <= tolerance)
                count += boost;
        }
    }

    private sealed class Reading
    {
        public Reading() => Reader.OnComplete += pixels => Pixels = pixels;

        public CustomReader Reader { get; } = new();

        public Pixel[]? Pixels { get; private set; }

        public bool IsDirty { get; set; }
    }
}
