namespace Dearloom.Engine.Rendering;

/// <summary>A run of a draw list's indices that the renderer draws with one call.</summary>
public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);
