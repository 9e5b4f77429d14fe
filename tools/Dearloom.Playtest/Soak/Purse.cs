using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story;

namespace Dearloom.Playtest.Soak;

/// <summary>The currencies and the story's progress, cheap enough to look at after every frame.</summary>
public sealed record Purse(long Coins, long Gems, int Tasks)
{
    public static Purse Now =>
        new(CurrencyController.Instance.Coins, CurrencyController.Instance.Gems, DearStoryManager.Instance.GetFinishedProgress());
}
