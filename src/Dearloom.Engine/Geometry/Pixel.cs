using System.Runtime.InteropServices;

namespace Dearloom.Engine.Geometry;

/// <summary>A colour as pictures and vertices store it: four bytes, straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = 255)
{
    public static Pixel White => new(255, 255, 255);

    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>The differences of the four channels, added up.</summary>
    public int DifferenceFrom(Pixel other) =>
        Math.Abs(R - other.R) + Math.Abs(G - other.G) + Math.Abs(B - other.B) + Math.Abs(A - other.A);
}
