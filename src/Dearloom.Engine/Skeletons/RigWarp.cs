namespace Dearloom.Engine.Skeletons;

/// <summary>A named deformation of some parts, which animations blend in by amount.</summary>
internal sealed record RigWarp(string Name, int Channel, RigPart[] Parts, Func<Vector2, Vector2> Offset);
