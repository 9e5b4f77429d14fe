using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Shows one reward of a level.</summary>
public sealed class RewardSlot : Component
{
    public required Image Icon;
    public required Label Count;

    /// <summary>Gives each slot its reward, and hides those left over.</summary>
    public static void Fill(RewardSlot[] slots, IReadOnlyList<RewardModel> rewards)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Owner.IsActive = index < rewards.Count;
            if (rewards.ElementAtOrDefault(index) is var (category, level, count))
                (slot.Icon.Sprite, slot.Count.Text) = (Items.GetItemIconSpr(category, level), $"{count}");
        }
    }
}
