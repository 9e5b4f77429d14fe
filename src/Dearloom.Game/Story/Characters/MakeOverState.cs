namespace Dearloom.Game.Story.Characters;

/// <summary>A whole look: at most one entry for each slot, in the order in which they were first set.</summary>
public sealed class MakeOverState
{
    public List<MakeOverItem> Items { get; init; } = [];

    public MakeOverState Clone() => new() { Items = Items.ConvertAll(item => item.Clone()) };

    public MakeOverItem? Find(string makeoverId) => Items.Find(item => item.MakeOverId == makeoverId);

    public string? GetMakeOverItemId(string makeoverId) => Find(makeoverId)?.ItemId;

    public void UnlockMakeOver(string makeoverId) => Find(makeoverId)?.SelectionUnlocked = true;

    /// <param name="toggle">Empties the slot instead, if it wears something.</param>
    public MakeOverItem ChangeMakeOver(string makeoverId, string? itemId, bool toggle)
    {
        if (Find(makeoverId) is not { } entry)
        {
            Items.Add(new() { MakeOverId = makeoverId, ItemId = itemId });
            return Items[^1];
        }

        entry.ItemId = toggle && !string.IsNullOrEmpty(entry.ItemId) ? null : itemId;
        entry.SelectionUnlocked = true;
        return entry;
    }

    public void Remove(string makeoverId) => Items.RemoveAll(item => item.MakeOverId == makeoverId);
}
