namespace Dearloom.Game.Shell.Authoring.Conversion;

/// <summary>Two whole numbers in one cell.</summary>
public readonly record struct Vector2Int(int X, int Y);
