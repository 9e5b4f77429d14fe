namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>Where a stamp falls and how large it is, as shares of the canvas.</summary>
public readonly record struct CommandDecal(Vector3 Position, Matrix4x4 Matrix)
{
    public Vector2 Size => new(Matrix.M11, Matrix.M22);
}
