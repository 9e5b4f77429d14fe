namespace Dearloom.Playtest.Gallery.Drawing;

/// <summary>A page about the renderer. It paints its own pictures, so that it shows nothing of the baker's work.</summary>
public abstract class DrawingPage : GalleryPage
{
    private const float Magnification = 2;

    protected static readonly Colour Rose = Colour.Hex(0xf2709c);
    protected static readonly Colour Mint = Colour.Hex(0x5fd3b3);
    protected static readonly Colour Gold = Colour.Hex(0xffc857);
    protected static readonly Colour Dusk = Colour.Hex(0x4a3560);

    /// <summary>Shows a component at twice its size, on a page that runs from -3.1 to 3.1 across and -5.7 to 5.7 up.</summary>
    protected SceneObject Put(float x, float y, Component component)
    {
        World.LocalScale = new(Magnification, Magnification, 1);
        return new SceneObject(component.GetType().Name, World) { LocalPosition = new(x, y, 0) }.With(component);
    }

    // Trimmed, stored at twice its size, and with a highlight on one side so that mirroring shows.
    protected static Sprite Heart() => new(Paint(new(180, 180, new(15, 20, 150, 140), 300, 280), point =>
    {
        var p = new Vector2(MathF.Abs(point.X - 150), point.Y - 10) / 230;
        var outside = p.X + p.Y > 1
            ? Vector2.Distance(p, new(0.25f, 0.75f)) - MathF.Sqrt(2) / 4
            : MathF.Min(Vector2.Distance(p, Vector2.UnitY), Vector2.Distance(p, new(MathF.Max(p.X + p.Y, 0) / 2)))
                * MathF.Sign(p.X - p.Y);
        var shine = Maths.Clamp01(22 - Vector2.Distance(point, new(80, 200)));
        return Colour.Lerp(Rose, Colour.White, shine).WithAlpha(0.5f - outside * 230);
    }));

    protected static Sprite Frame() => new(Paint(new(120, 120), point =>
    {
        var outside = Vector2.Max(Vector2.Abs(point - new Vector2(60)) - new Vector2(22), Vector2.Zero).Length() - 36;
        return Colour.Lerp(Colour.White, Colour.Hex(0xb9a2d6), Maths.Clamp01(outside + 10)).WithAlpha(0.5f - outside);
    }))
    { Border = Edges.All(40) };

    private static Texture Paint(TextureLayout layout, Func<Vector2, Colour> colourAt) => new(layout, () =>
    [
        .. from y in Enumerable.Range(0, layout.StoredHeight)
           from x in Enumerable.Range(0, layout.StoredWidth)
           select colourAt(new(x + 0.5f, y + 0.5f)).ToPixel(),
    ]);
}
