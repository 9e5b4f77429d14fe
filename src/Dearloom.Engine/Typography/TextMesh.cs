/*
 * Builds the drawable form of a laid-out text. AddLetters runs AddCoat once per layer, and AddCoat
 * passes the shown characters to AddLetter, which works in ems around the pen and scales to label
 * units only at the corners. Icons have textures of their own, so AddIcons draws them separately.
 * Both rely on the pens and size that TextLayout.Place has set.
 */
namespace Dearloom.Engine.Typography;

/// <summary>Turns text into quads: all shadows, then all outlines, then all fills, so no rim cuts into a neighbour.</summary>
internal static class TextMesh
{
    // Room around a letter, in ems, for its soft edge at the smallest size that anyone could read.
    private const float Fringe = 0.06f;

    public static void AddLetters(this Mesh mesh, TextLayout layout, Colour colour, int limit)
    {
        var style = layout.Style;
        var rim = style.Outline?.Width ?? 0;
        if (style.Shadow is { } shadow)
            mesh.AddCoat(layout, colour, limit, new(shadow.Colour, rim, shadow.Blur, shadow.Drop));
        if (style.Outline is { } outline)
            mesh.AddCoat(layout, colour, limit, new(outline.Colour, rim));
        mesh.AddCoat(layout, colour, limit, default);
    }

    /// <summary>Draws the inline icons, which keep their own colours and fade with the text.</summary>
    public static void AddIcons(
        this DrawList list, TextLayout layout, in Matrix4x4 toWorld, Colour colour, int limit, float alpha)
    {
        foreach (ref var character in Shown(layout, limit))
        {
            if (character is not { IsVisible: true, Icon: { } icon })
                continue;

            var slot = character.Glyph.Ink;
            // The icon's longer side fills the slot: at size 40 the slot is 48 units wide, so a 96
            // by 48 icon is scaled by 0.5.
            var scale = slot.Width * layout.Size / MathF.Max(icon.Size.X, icon.Size.Y);
            // Centres the untrimmed icon in the slot, then offsets by the trim so that the picture
            // sits where it would untrimmed.
            var corner = character.Pen + slot.Centre * layout.Size + (icon.Trim.Min - icon.Size / 2) * scale;
            var mesh = list.BorrowMesh();
            mesh.AddQuad(new(corner, icon.Trim.Size * scale), icon.Uv, Pixel.White);
            list.Add(mesh, toWorld, icon.Texture, tint: Colour.White.WithAlpha((character.OwnColour ?? colour).A * alpha));
        }
    }

    private static Span<TextCharacter> Shown(TextLayout layout, int limit) =>
        layout.Span[..Math.Clamp(limit, 0, layout.Span.Length)];

    private static void AddCoat(this Mesh mesh, TextLayout layout, Colour colour, int limit, Coat coat)
    {
        foreach (ref var character in Shown(layout, limit))
            mesh.AddLetter(character, layout, colour, coat);
        // The ending waits until the limit covers the whole text; without an ellipsis it is
        // invisible and AddLetter skips it.
        if (limit >= layout.Span.Length)
            mesh.AddLetter(layout.Ending, layout, colour, coat);
    }

    private static void AddLetter(this Mesh mesh, in TextCharacter character, TextLayout layout, Colour labelColour, Coat coat)
    {
        var own = character.OwnColour ?? labelColour;
        // A coat's colour outranks a tag's, and either is faded by the character's own alpha: 0.5
        // on 0.5 gives 0.25.
        var colour = (coat.Colour ?? character.TagColour) is { } other ? other.WithAlpha(other.A * own.A) : own;
        if (!character.IsVisible || character.Icon is not null || colour.A <= 0)
            return;

        var (pen, glyph) = (character.Pen - new Vector2(0, coat.Drop * layout.Size), character.Glyph);
        // The atlas keeps distances only up to Reach, so growth stops at 0.19 and blur gets what
        // is left on both sides: at most 0.3 for a rim of 0.1.
        var grow = MathF.Min(coat.Grow, DistanceField.Reach - Fringe);
        var blur = MathF.Min(coat.Blur, 2 * (DistanceField.Reach - grow));
        var quad = glyph.Ink.Grow(MathF.Min(grow + MathF.Max(blur / 2, Fringe), DistanceField.Reach));
        var foot = coat.Colour is null ? colour * layout.Style.FootTint : colour;
        var atlasSize = Typeface.Current.Atlas.Size;
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(float x, float y)
        {
            var point = quad.At(new(x, y));
            // The foot colour applies at the baseline and the full colour at cap height.
            var shade = Colour.Lerp(foot, colour, point.Y / Typeface.CapHeight);
            var uv = (glyph.AtlasOrigin + point * DistanceField.TexelsPerEm) / atlasSize;
            return new(pen + point * layout.Size, shade.ToPixel(), uv)
            {
                Uv2 = new(coat.Colour?.A ?? 0, 0),
                Uv3 = new(DistanceField.Level(grow), blur / DistanceField.Span),
            };
        }
    }

    /// <summary>One pass over the letters; with no colour of its own it is the fill.</summary>
    private readonly record struct Coat(Colour? Colour, float Grow, float Blur = 0, float Drop = 0);
}
