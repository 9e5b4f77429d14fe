using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>
/// The one account of coins, gems and energy. Spending is not checked here. A gain that flies to the top bar is credited
/// without an event, and announced when it lands.
/// </summary>
public sealed partial class CurrencyController : Singleton<CurrencyController>
{
    private readonly CurrencyData data = new();

    public int Coins { get => data.coins; set => data.coins = value; }

    public int Gems { get => data.gems; set => data.gems = value; }

    /// <summary>The shortfall that <see cref="IsGemsEnough"/> last found.</summary>
    public int GemsLackCount { get; private set; }

    private static BehaviorTrackerUtil Tracker => BehaviorTrackerUtil.Instance;

    public void ChangeCoins(bool add, int value, string info)
    {
        ChangeCoinsWithoutEvent(add, value, info);
        TriggerCoinChangedEvent(value);
    }

    public void ChangeCoinsWithoutEvent(bool add, int value, string info)
    {
        Coins += add ? value : -value;
        if (add)
            Tracker.GetCoins(info, value);
        else
            Tracker.ReduceCoins(info, value);
    }

    /// <param name="count">The size of the change, which is positive for a spend too.</param>
    public void TriggerCoinChangedEvent(int count) => EventUtil.Trigger(EventKeys.OnCoinsChanged, (Coins, count));

    public void ChangeGems(bool add, int value, string info)
    {
        ChangeGemsWithoutEvent(add, value, info);
        TriggerGemsChangedEvent();
    }

    /// <param name="info">The reason. That of a spend may name an item: "skip_cd|Closet_4".</param>
    public void ChangeGemsWithoutEvent(bool add, int value, string info)
    {
        Gems += add ? value : -value;
        if (add)
            Tracker.GetGems(info, value);
        else if (info.Split('|') is [var reason, var item] && item.Split('_') is [var category, var number]
            && int.TryParse(number, out var level))
            Tracker.ReduceGems(reason, value, category, level);
        else
            Tracker.ReduceGems(info, value, "", 0);
    }

    public void TriggerGemsChangedEvent() => EventUtil.Trigger(EventKeys.OnGemsChanged, Gems);

    public bool IsGemsEnough(int value)
    {
        if (Gems < value)
            GemsLackCount = value - Gems;
        return Gems >= value;
    }

    public void AddRewardWithoutEvent(RewardType type, int value, string from)
    {
        if (type == RewardType.Coins)
            ChangeCoinsWithoutEvent(add: true, value, from);
        else if (type == RewardType.Gems)
            ChangeGemsWithoutEvent(add: true, value, from);
        else if (type == RewardType.Energy)
            ChangeEnergyWithoutEvent(add: true, value, from);
    }

    public void TriggerRewardEvent(RewardType type, int count)
    {
        if (type == RewardType.Coins)
            TriggerCoinChangedEvent(count);
        else if (type == RewardType.Gems)
            TriggerGemsChangedEvent();
        else if (type == RewardType.Energy)
            TriggerEnergyChangedEvent();
    }
}
