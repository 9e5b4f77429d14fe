namespace Dearloom.Game.Online.Configuration;

/// <summary>The shop's section of the remote configuration.</summary>
public sealed record ShopConfig(int ad_free_energy_daily_count = 0, int ad_free_get_energy_count = 0);
