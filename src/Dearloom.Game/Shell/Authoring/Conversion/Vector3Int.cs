namespace Dearloom.Game.Shell.Authoring.Conversion;

/// <summary>Three whole numbers in one cell.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
