namespace Dearloom.Game.Online.Configuration;

/// <summary>Remote settings that replace the game's own where they are given.</summary>
public sealed record MiscConfig(EnergyConfig? energy_config = null, string? feedback_email = null);
