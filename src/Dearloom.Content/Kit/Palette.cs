namespace Dearloom.Content.Kit;

/// <summary>The game's colours, as content/kit/palettes.svg has them.</summary>
public static class Palette
{
    private static readonly (int Main, int Line)[] Tones =
    [
        (0xf0528f, 0xb0224f), (0x8f68e6, 0x5030ad), (0x2fbf9a, 0x148f6b), (0x4aa8f0, 0x2069b4),
        (0xf2a72e, 0xb56b10), (0x4fb83a, 0x288a18), (0xd92f55, 0xa3112c), (0xb9a9b4, 0x93808d),
    ];

    public static Colour Ink => Colour.Hex(0x7a3f5c);
    public static Colour SoftInk => Colour.Hex(0xa9738f);
    public static Colour Wall => Colour.Hex(0xffd9e4);
    public static Colour Cream => Colour.Hex(0xfffdf8);

    /// <summary>What lies between a popup and the screen behind it.</summary>
    public static Colour Shade => Colour.Black.WithAlpha(0.5f);

    public static Colour Main(this Tone tone) => Colour.Hex(Tones[(int)tone].Main);

    /// <summary>The darker tone of its outline and lip.</summary>
    public static Colour Line(this Tone tone) => Colour.Hex(Tones[(int)tone].Line);
}
