namespace Dearloom.Engine.Rendering;

/// <summary>How a texture is sampled when it is drawn at another size than it is stored at.</summary>
public enum TextureFilter
{
    /// <summary>Blends neighbouring pixels. Right for pictures that change, and for distance fields.</summary>
    Smooth,

    /// <summary>Also keeps reduced copies, so that it stays smooth in a small window. Right for art that never changes.</summary>
    Mipmapped,

    /// <summary>Shows square pixels when enlarged.</summary>
    Point,
}
