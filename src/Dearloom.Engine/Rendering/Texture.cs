namespace Dearloom.Engine.Rendering;

/// <summary>A picture: a logical size, and stored pixels (row 0 at the bottom) that may cover only a part of it.</summary>
/// <remarks>Texture coordinates run from 0 to 1 over the stored pixels. The renderer frees its copy by itself.</remarks>
public class Texture : Asset
{
    /// <summary>The most pixels that a picture may store across or up.</summary>
    public const int LargestSide = 8192;

    private Func<Pixel[]>? decode;
    private Pixel[]? pixels;
    private PixelRect changed;
    private bool isCoverMeasured;

    /// <summary>A transparent picture to write into.</summary>
    public Texture(int width, int height) : this(new TextureLayout(width, height)) { }

    /// <summary>A picture that takes over these pixels; transparent without them.</summary>
    public Texture(TextureLayout layout, Pixel[]? pixels = null)
    {
        Layout = layout;
        this.pixels = pixels is null ? null : Checked(pixels);
    }

    /// <summary>A picture whose pixels are made when they are needed, perhaps more than once.</summary>
    public Texture(TextureLayout layout, Func<Pixel[]> decode)
    {
        Layout = layout;
        this.decode = decode;
        Filter = TextureFilter.Mipmapped;
    }

    public TextureLayout Layout { get; }
    public int Width => Layout.Width;
    public int Height => Layout.Height;
    public Vector2 Size => new(Width, Height);
    public Rect Trim => Layout.Trim;
    public int StoredWidth => Layout.StoredWidth;
    public int StoredHeight => Layout.StoredHeight;
    public PixelRect StoredArea => new(0, 0, StoredWidth, StoredHeight);

    public TextureFilter Filter { get; set; }

    /// <summary>Whether the picture repeats outside 0..1; otherwise its edge pixels go on.</summary>
    public bool Repeats { get; set; }

    /// <summary>The channels are numbers, not a colour (a distance field): shaders get them without premultiplying.</summary>
    public bool IsData { get; init; }

    /// <summary>Only the red channel is wanted, so the renderer keeps just that, in a quarter of the memory.</summary>
    /// <remarks>Shaders then read 0 for green and blue, and 1 for alpha.</remarks>
    public bool IsRedOnly { get; init; }

    /// <summary>Goes up at each <see cref="Release"/>, which tells the renderer that its copy is no longer wanted.</summary>
    public int Generation { get; private set; }

    /// <summary>Where a picture that is decoded rather than written has pixels that show; null until it is first decoded.</summary>
    public TextureCover? Cover { get; private set; }

    /// <summary>The stored pixels, row by row from the bottom.</summary>
    public virtual ReadOnlySpan<Pixel> Pixels => Loaded();

    /// <summary>The texture coordinate of a point given as a share of the logical size.</summary>
    public Vector2 UvAt(Vector2 share) => (share * Size - Trim.Min) / Trim.Size;

    /// <summary>The pixel at a share of the logical size; transparent outside the trim.</summary>
    public Pixel PixelAt(Vector2 share)
    {
        var uv = UvAt(share);
        return Rect.Unit.Contains(uv) ? Pixels[(int)(uv.Y * StoredHeight) * StoredWidth + (int)(uv.X * StoredWidth)] : default;
    }

    /// <summary>All the stored pixels, for writing within the given area: only that area is uploaded again.</summary>
    public Span<Pixel> Edit(PixelRect area)
    {
        var all = Loaded();
        decode = null;
        Cover = null;
        changed = changed.Union(area.Intersect(StoredArea));
        return all;
    }

    /// <summary>Gives the memory back now. Drawn again, the picture is decoded anew, or is transparent if it cannot be.</summary>
    public void Release()
    {
        pixels = null;
        Generation++;
    }

    /// <summary>For the renderer: the area edited since it last asked.</summary>
    public PixelRect TakeChanges()
    {
        var area = changed;
        changed = default;
        return area;
    }

    /// <summary>For the renderer: the pixels to upload, which are not kept if they were decoded only for that.</summary>
    public ReadOnlySpan<Pixel> PixelsToUpload() => pixels ?? (decode is { } read ? Decoded(read) : Loaded());

    /// <summary>
    /// For the renderer, on any thread: the pixels that <see cref="PixelsToUpload"/> would decode, or null if it would not.
    /// </summary>
    public Pixel[]? DecodeToUpload() => pixels is null && decode is { } read ? Decoded(read) : null;

    private Pixel[] Loaded() => pixels ??= decode is { } read ? Decoded(read) : new Pixel[StoredWidth * StoredHeight];

    private Pixel[] Decoded(Func<Pixel[]> read)
    {
        var decoded = Checked(read());
        if (!isCoverMeasured)
            (Cover, isCoverMeasured) = (TextureCover.Of(decoded, StoredWidth, StoredHeight), true);
        return decoded;
    }

    private Pixel[] Checked(Pixel[] given) =>
        given.Length == StoredWidth * StoredHeight
            ? given
            : throw new ArgumentException($"{this} is stored at {StoredWidth} x {StoredHeight} but got {given.Length} pixels.");
}
