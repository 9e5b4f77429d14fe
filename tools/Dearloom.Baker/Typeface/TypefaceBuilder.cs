/*
 * Draws the letters of both weights, measures their distance fields and packs them onto shelves in
 * one shared atlas. AddWeight does this for a font file and gathers its kerning, while Place hands
 * out room by moving the pen that both weights share. PaintAtlas copies the fields in only when
 * called, and needs the height that is final once both weights are placed.
 */
using SkiaSharp;
using static Dearloom.Engine.Typography.DistanceField;

namespace Dearloom.Baker.Typeface;

/// <summary>Turns the font files into the game's typeface: one atlas of distances, metrics and kerning.</summary>
internal sealed class TypefaceBuilder(string symbols)
{
    private const int AtlasWidth = 2048;
    private const uint PositioningTag = 0x47504F53;
    private const string MissingShape = "M6 0V-46H36V0Z M10 -4H32V-42H10Z";
    private const float MissingAdvance = 42;

    private readonly List<(GlyphField Field, int X, int Y)> placed = [];
    private int penX, shelfY, atlasHeight;

    public static TypefaceFile Build(string symbols)
    {
        var builder = new TypefaceBuilder(symbols);
        var (regular, bold) = (builder.AddWeight(FontFiles.Regular), builder.AddWeight(FontFiles.Bold));
        return new(regular, bold, AtlasWidth, builder.atlasHeight, builder.PaintAtlas);
    }

    private GlyphSet AddWeight(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var face = SKTypeface.FromData(data);
        using var font = new SKFont(face, TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

        // Union drops repeats, so a symbol already in Latin-1 is placed once and its key stays
        // unique in the dictionaries below.
        var letters = Enumerable.Range(' ', 0x100 - ' ').Select(code => (char)code).Union(symbols)
            .Where(letter => !char.IsControl(letter) && font.ContainsGlyph(letter))
            .Select(letter => (Letter: letter, Id: font.GetGlyph(letter))).ToList();
        var shapes = letters
            .Select(each => (each.Letter, Shape: font.GetGlyphPath(each.Id), Advance: font.MeasureText([each.Id])))
            .Append((Letter: GlyphSet.Missing, Shape: SKPath.ParseSvgPathData(MissingShape), Advance: MissingAdvance));
        // The list draws all the paths on this thread first; only the measuring of distances runs
        // in parallel.
        var fields = shapes.ToList().AsParallel().Select(each => (each.Letter, each.Advance, Field: GlyphField.Of(each.Shape)));
        // Tallest first, so that neighbours on a shelf waste little height. The parallel step
        // returns fields in no fixed order, and sorting by letter as well keeps the atlas the same
        // from run to run.
        var glyphs = fields.ToList().OrderByDescending(each => each.Field.Cell.Height).ThenBy(each => each.Letter)
            .ToDictionary(each => each.Letter, each => Place(each.Field, each.Advance));

        var table = new KerningTable(face.GetTableData(PositioningTag));
        var kerning = letters.AsParallel().AsOrdered()
            .SelectMany(_ => letters, (a, b) => (Pair: (a.Letter, b.Letter), Units: table.Between(a.Id, b.Id)))
            .Where(each => each.Units != 0).ToList();
        return new(glyphs, kerning.ToDictionary(each => each.Pair, each => (float)each.Units / face.UnitsPerEm));
    }

    private Glyph Place(GlyphField field, float advance)
    {
        // A cell 30 wide at 2030 would end at 2060, past the edge, so it opens a new shelf below
        // everything placed so far.
        if (penX + field.Cell.Width > AtlasWidth)
            (penX, shelfY) = (0, atlasHeight);

        // Where the glyph's pen falls in the atlas: a cell that starts at -5 and is placed at 100
        // has its pen at 105.
        var origin = new Vector2(penX - field.Cell.X, shelfY - field.Cell.Y);
        placed.Add((field, penX, shelfY));
        penX += field.Cell.Width;
        // The second weight starts on the shelf where the first ended, and its tall glyphs may
        // deepen that shelf.
        atlasHeight = Math.Max(atlasHeight, shelfY + field.Cell.Height);
        return new(advance / TexelsPerEm, new(field.Ink.Min / TexelsPerEm, field.Ink.Size / TexelsPerEm), origin);
    }

    private byte[] PaintAtlas()
    {
        var atlas = new byte[AtlasWidth * atlasHeight];
        foreach (var ((_, cell, distances), x, y) in placed)
        {
            for (var row = 0; row < cell.Height; row++)
                distances.AsSpan(row * cell.Width, cell.Width).CopyTo(atlas.AsSpan((y + row) * AtlasWidth + x));
        }
        return atlas;
    }
}
