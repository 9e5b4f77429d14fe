/*
 * Gives a page its building blocks: Area places a plain rectangle, Card adds the tile image to
 * one, and Titled lays a label over a card. The tile is drawn in code in shades of grey, so that
 * each card's colour can tint it.
 */
namespace Dearloom.Playtest.Gallery;

/// <summary>A page made of bare interface parts, which all wear one rounded tile.</summary>
public abstract class CanvasPage : GalleryPage
{
    protected static readonly Colour Rose = Colour.Hex(0xff7fa8);
    protected static readonly Colour Mint = Colour.Hex(0x6fd6b4);
    protected static readonly Colour Sky = Colour.Hex(0x7fb8ff);
    protected static readonly Colour Honey = Colour.Hex(0xffc966);

    private const int TileSize = 96;
    private const float CornerRadius = 28;
    private const float RimWidth = 6;

    /// <summary>
    /// The border equals the corner radius, so slicing stretches only the 40-pixel middle of the 96
    /// and keeps the corners round at any card size.
    /// </summary>
    protected Sprite Tile { get; } = new(DrawTile()) { Border = Edges.All(CornerRadius) };

    protected SceneObject Area(float x, float y, float width, float height, SceneObject? parent = null) =>
        new SceneObject("Area", parent ?? Page).With(new UiRect { AnchoredPosition = new(x, y), SizeDelta = new(width, height) });

    protected SceneObject Card(float x, float y, float width, float height, Colour colour, SceneObject? parent = null) =>
        Area(x, y, width, height, parent).With(new Image { Sprite = Tile, Mode = ImageMode.Sliced, Colour = colour });

    /// <summary>
    /// Returns the card, not the title, so that a caller can go on to add a button or toggle to the
    /// card itself.
    /// </summary>
    protected static SceneObject Titled(SceneObject card, string text)
    {
        var title = new SceneObject("Title", card);
        title.Rect.Stretch();
        title.Add(new Label { Text = text, Style = new() { Bold = true } });
        return card;
    }

    private static Texture DrawTile()
    {
        var pixels = new Pixel[TileSize * TileSize];
        var half = new Vector2(TileSize / 2f);
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % TileSize + 0.5f, i / TileSize + 0.5f);
            // Zero within the inner box, 20 pixels either side of the centre; beyond it, the
            // offset from that box, whose length rounds the corners.
            var fromCorner = Vector2.Max(Vector2.Abs(point - half) - half + new Vector2(CornerRadius), Vector2.Zero);
            // Distance inwards from the edge: 0.5 at the middle of a side, giving half opacity,
            // and about -10.9 at the corner pixel, which is clear. The rim's darker shade holds up
            // to a depth of 6 and blends out by 7.
            var depth = CornerRadius - fromCorner.Length();
            var shade = float.Lerp(0.75f, float.Lerp(0.9f, 1, point.Y / TileSize), Maths.Clamp01(depth - RimWidth));
            pixels[i] = new Colour(shade, shade, shade, Maths.Clamp01(depth)).ToPixel();
        }

        return new(new TextureLayout(TileSize, TileSize), pixels);
    }
}
