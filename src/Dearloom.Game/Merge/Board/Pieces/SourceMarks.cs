namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>The signs by which a producer or a chest shows its state.</summary>
public sealed class SourceMarks : Component
{
    public required SceneObject Energy;
    public required SceneObject Max;
    public required SceneObject TapEffect;
    public required SceneObject ClockFace;
    public required SpriteRendererFillAmount ClockFill;
}
