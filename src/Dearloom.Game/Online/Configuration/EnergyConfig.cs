namespace Dearloom.Game.Online.Configuration;

/// <summary>How many refills a day an ad pays for, and how much energy each gives.</summary>
public sealed record EnergyConfig(int ad_free_energy_daily_count, int ad_free_get_energy_count);
