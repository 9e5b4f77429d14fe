using Dearloom.Baker.Typeface;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Dearloom.Baker.Pictures;

/// <summary>Answers every font family with the game's own, so that lettering comes out the same on every machine.</summary>
internal sealed class GameTypeface : ITypefaceProvider
{
    private readonly Lazy<SKTypeface> regular = new(() => SKTypeface.FromData(SKData.CreateCopy(FontFiles.Regular)));
    private readonly Lazy<SKTypeface> bold = new(() => SKTypeface.FromData(SKData.CreateCopy(FontFiles.Bold)));

    public static GameTypeface Instance { get; } = new();

    public SKTypeface Regular => regular.Value;

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        fontWeight >= SKFontStyleWeight.SemiBold ? bold.Value : regular.Value;
}
