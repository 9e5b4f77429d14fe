namespace Dearloom.Content.Stage.Modelling;

/// <summary>What a surface is made of. A number stands for plain cloth of that colour, as 0xRRGGBB.</summary>
/// <param name="Print">How strongly the part's print shows on it.</param>
/// <param name="Satin">How brightly it gleams.</param>
/// <param name="Hair">How strongly it shows the band of light that hair has.</param>
public readonly record struct Stuff(Colour Colour, float Print = 0, float Satin = 0, float Hair = 0, float Ink = 1)
{
    private static readonly Colour ShadowTone = new(0.72f, 0.58f, 0.64f);

    public static Stuff Gold => Glossy(0xf0b53c);
    public static Stuff Pearl => Glossy(0xfff3ee) with { Ink = 0.5f };

    public static implicit operator Stuff(int rgb) => new(Colour.Hex(rgb));

    public static Stuff Printed(int rgb) => new(Colour.Hex(rgb), Print: 1);

    public static Stuff Glossy(int rgb) => new(Colour.Hex(rgb), Satin: 0.8f);

    /// <summary>As it looks in a fold or under something; below zero, lighter.</summary>
    public Stuff Shaded(float share) => this with { Colour = Colour * Colour.Lerp(Colour.White, ShadowTone, share) };
}
