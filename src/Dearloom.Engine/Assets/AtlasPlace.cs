using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>Where in an atlas a sprite's pixels are. Stored as it lies in memory.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct AtlasPlace(int Page, PixelRect Region, PictureLayout Layout);
