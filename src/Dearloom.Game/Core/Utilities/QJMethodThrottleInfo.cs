namespace Dearloom.Game.Core.Utilities;

/// <summary>A stage of a <see cref="QJMethodThrottle"/>: so many runs within so many seconds.</summary>
public sealed record QJMethodThrottleInfo(float Interval, int ExcuteCount);
