namespace Dearloom.Baker.Pipeline;

/// <summary>How a bake went: how many sources there are, how many of them needed work, and what is wrong.</summary>
public sealed record BakeReport(int Sources, int Baked, IReadOnlyList<BakeFault> Faults);
