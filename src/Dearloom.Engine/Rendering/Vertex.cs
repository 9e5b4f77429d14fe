using System.Runtime.InteropServices;

namespace Dearloom.Engine.Rendering;

/// <summary>A corner of a triangle. <c>Uv0</c> is the texture coordinate; the others are free for a shader to use.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Pixel colour, Vector2 uv)
{
    public Vector3 Position = position;
    public Pixel Colour = colour;
    public Vector2 Uv0 = uv;
    public Vector2 Uv1;
    public Vector2 Uv2;
    public Vector2 Uv3;

    /// <summary>Below zero the texture is sampled more finely than its size calls for, one mipmap for each unit.</summary>
    public float Blur;

    public Vertex(Vector2 position, Pixel colour, Vector2 uv) : this(position.WithZ(), colour, uv) { }
}
