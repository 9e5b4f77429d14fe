namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>The stand-alone salon's frame-time overlay.</summary>
public sealed class FpsUI : FPSDisplays;
