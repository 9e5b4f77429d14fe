namespace Dearloom.Playtest.Bench;

/// <summary>How long the frames of a stretch of play took, in milliseconds.</summary>
public readonly record struct FrameTimes(double Median, double Slowest);
