namespace Dearloom.Game.Core.Interface;

/// <summary>The colours of a rectangle's four corners.</summary>
public record struct VertexColorGradient(Colour topLeft, Colour topRight, Colour bottomLeft, Colour bottomRight)
{
    public VertexColorGradient(Colour colour) : this(colour, colour, colour, colour) { }
}
