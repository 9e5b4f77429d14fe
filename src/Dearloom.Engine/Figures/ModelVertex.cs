namespace Dearloom.Engine.Figures;

/// <summary>A corner of a model's triangles, in the figure's space.</summary>
/// <param name="Finish">Three numbers that reach the shader as <c>uv2.y</c> and <c>uv3</c>.</param>
/// <param name="Ink">How strongly an outline through it is drawn, from 0 to 1.</param>
public readonly record struct ModelVertex(
    Vector3 Position, Vector3 Normal, Pixel Colour, Vector2 Uv, Grip Grip, Vector3 Finish = default, float Ink = 1);
