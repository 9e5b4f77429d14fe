namespace Dearloom.Engine.Typography;

/// <summary>A rim around the letters. Its width is a share of the font size, up to about 0.2; a button's is about 0.1.</summary>
public readonly record struct TextOutline(Colour Colour, float Width = 0.1f);
