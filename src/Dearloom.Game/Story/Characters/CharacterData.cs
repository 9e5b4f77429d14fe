/*
 * Builds what a character can wear from CSV tables and answers lookups in it. LoadDefaultState
 * fills the starting look and LoadMakeOverConfig the slots; until the latter has run, both lookups
 * return null. CharacterState.Init keeps the catalogue, and clones the starting look when nothing
 * is saved.
 */
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Characters;

/// <summary>A character's catalogue: every slot with its items, and the look that the chapter begins with.</summary>
public sealed class CharacterData(string characterId)
{
    public string CharacterId { get; } = characterId;
    public MakeOverState InitialMakeOver { get; private set; } = new();
    public List<MakeOverData> MakeOverData { get; private set; } = [];

    public void LoadDefaultState(TextAsset? table) => InitialMakeOver = new()
    {
        Items = StoryCells.Rows(table, row => new MakeOverItem { MakeOverId = row.Text("makeover_id"), ItemId = row.Text("item_id") }),
    };

    public void LoadMakeOverConfig(TextAsset? slotTable, TextAsset? itemTable)
    {
        // The items come first because each slot picks its own out of this list as it is read.
        var items = StoryCells.Rows(itemTable, MakeOverItemData.Read);
        MakeOverData = StoryCells.Rows(slotTable, row => Characters.MakeOverData.Read(row, items));
    }

    public MakeOverData? GetDressUpData(string? makeOverId) => MakeOverData.Find(slot => slot.MakeOverId == makeOverId);

    /// <summary>The slot that offers an item.</summary>
    public string? GetMakeOverId(string itemId) => MakeOverData.Find(slot => slot.GetMakeOverItemData(itemId) is not null)?.MakeOverId;
}
