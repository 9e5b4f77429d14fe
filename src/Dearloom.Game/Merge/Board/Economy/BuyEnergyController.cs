using Dearloom.Game.Online.Ads;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Refills energy for gems or for an ad.</summary>
public sealed class BuyEnergyController : LoomInstanceSingleton<BuyEnergyController>
{
    public const int DefaultVideoFreeCount = 3;

    public int videoFreeCount { get; private set; } = DefaultVideoFreeCount;

    public int hasWatchVideoCount { get; private set; } = Preferences.GetInt("m_bewvc");

    public string GetAdState() =>
        hasWatchVideoCount >= videoFreeCount ? "in_cd" : AdRewardController.Instance.IsVideoReady() ? "in_supply" : "is_loading";
}
