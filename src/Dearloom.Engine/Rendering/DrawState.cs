namespace Dearloom.Engine.Rendering;

/// <summary>Everything that triangles must share to be drawn with one call.</summary>
/// <param name="Mask">Which of the list's masks <paramref name="Masking"/> refers to, counted from 1.</param>
public readonly record struct DrawState(Material? Material, Texture? Texture, Rect? Clip, Masking Masking, int Mask);
