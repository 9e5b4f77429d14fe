using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;

namespace Dearloom.Playtest.Soak;

/// <summary>What a restart must neither take nor give.</summary>
public sealed record Holdings(long Coins, long Gems, int Tasks)
{
    public static Holdings Now =>
        new(CurrencyController.Instance.Coins, CurrencyController.Instance.Gems, DearStoryManager.Instance.GetFinishedProgress());
}
