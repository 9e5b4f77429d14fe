namespace Dearloom.Engine.Typography;

/// <summary>The letters that all text is drawn with, in two weights. Its measures are in ems.</summary>
public sealed class Typeface : Asset
{
    public const float Ascent = 0.969f;
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.211f;

    private const string BuiltInName = "Inter";
    private const string IconPrefix = "text_icon_";

    // uv3 holds the level at which the shape ends and how far its edge is blurred, so labels of every look share one batch.
    // uv2.x is the full alpha of an outline or shadow: these fade ahead of the fill, or they would show through and muddy it.
    private static readonly Shader shader = new("Text", $$"""
        vec4 shade()
        {
            vec2 texel = uv0 * vec2(textureSize(_MainTex, 0));
            float texelsPerPixel = (length(dFdx(texel)) + length(dFdy(texel))) * 0.5;
            float onePixel = texelsPerPixel / float({{(int)(DistanceField.TexelsPerEm * DistanceField.Span)}});
            float cover = clamp((texture(_MainTex, uv0).r - uv3.x) / max(onePixel, uv3.y) + 0.5, 0.0, 1.0);
            float fade = uv2.x > 0.0 ? min(tint.a / uv2.x, 1.0) : 1.0;
            return tint * fade * (uv3.y > onePixel ? smoothstep(0.0, 1.0, cover) : cover);
        }
        """);

    public Typeface(TypefaceFile file)
    {
        (Regular, Bold) = (file.Regular, file.Bold);
        var layout = new TextureLayout(file.AtlasWidth, file.AtlasHeight);
        Atlas = new(layout, () => Array.ConvertAll(file.ReadAtlas(), level => new Pixel(level, level, level)))
        {
            Filter = TextureFilter.Smooth,
            IsData = true,
            IsRedOnly = true,
        };
        Material = new(shader) { MainTexture = Atlas };
    }

    /// <summary>This game's typeface. Without content it is a blank one, which still measures text.</summary>
    public static Typeface Current => PerGame.Of<Loaded>().Typeface;

    /// <summary>The icons of labels that bring none: the built-in sprites "text_icon_0", "text_icon_1" and so on.</summary>
    public static Sprite[] DefaultIcons => PerGame.Of<Loaded>().Icons;

    public GlyphSet Regular { get; }
    public GlyphSet Bold { get; }
    public Texture Atlas { get; }
    public Material Material { get; }

    private static Typeface Blank()
    {
        var box = new Glyph(Advance: 0.5f, Ink: new(0, 0, 0.5f, CapHeight), default);
        var glyphs = new GlyphSet(new() { [GlyphSet.Missing] = box, [' '] = box with { Ink = default } }, []);
        return new(new(glyphs, glyphs, 1, 1, () => [0]));
    }

    private sealed class Loaded
    {
        public Typeface Typeface => field ??= Library.BuiltIn<Typeface>(BuiltInName) ?? Blank();

        public Sprite[] Icons => field ??= [.. IconsFrom(0)];

        private static IEnumerable<Sprite> IconsFrom(int index)
        {
            while (Library.BuiltIn<Sprite>(IconPrefix + index++) is { } icon)
                yield return icon;
        }
    }
}
