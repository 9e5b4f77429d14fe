namespace Dearloom.Engine.Skeletons;

/// <summary>The switch for the <see cref="SkeletonSlice"/>s on its object: while it is off, the skeleton draws as one.</summary>
public sealed class SkeletonSplit : Component;
