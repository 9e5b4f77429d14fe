namespace Dearloom.Engine.Typography;

/// <summary>A copy of the outlined letters beneath them. Its drop and blur are shares of the font size.</summary>
public readonly record struct TextShadow(Colour Colour, float Drop = 0.07f, float Blur = 0);
