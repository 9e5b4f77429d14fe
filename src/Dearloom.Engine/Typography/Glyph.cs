namespace Dearloom.Engine.Typography;

/// <summary>One letter's shape: its advance and inked box in ems, and where its pen stands in the atlas, in texels.</summary>
public readonly record struct Glyph(float Advance, Rect Ink, Vector2 AtlasOrigin);
