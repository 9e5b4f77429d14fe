namespace Dearloom.Engine.Rendering;

/// <summary>How much of a picture shows, and which part.</summary>
/// <param name="Reversed">Grows from the right, from the top or anticlockwise instead.</param>
/// <param name="StartAngle">Where a radial fill begins, anticlockwise from +x: 90 is the top.</param>
public readonly record struct Fill(FillShape Shape, float Amount, bool Reversed = false, float StartAngle = 90);
