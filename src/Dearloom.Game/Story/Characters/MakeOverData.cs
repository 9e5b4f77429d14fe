using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Characters;

/// <summary>One slot of a character's look, such as hair or shoes, with the items that it offers.</summary>
public sealed class MakeOverData
{
    /// <summary>"Costumes" or "Makeup".</summary>
    public string MakeOverType { get; init; } = "";

    public string MakeOverId { get; init; } = "";
    public string MakeOverIcon { get; init; } = "";
    public bool MultiChoice { get; init; }
    public string ActionType { get; init; } = "";
    public string MakeOverAnimation { get; init; } = "";

    /// <summary>The slots that a change of this one clears.</summary>
    public List<string> RemoveIds { get; init; } = [];

    /// <summary>The items that a change of this one puts on, each in its own slot.</summary>
    public List<string> ExtraItemIds { get; init; } = [];

    public List<MakeOverItemData> MakeOverItemsData { get; init; } = [];

    /// <summary>Whether a change takes off what is worn.</summary>
    public bool IsToggle => ActionType == "toggle";

    /// <summary>Whether its items are face textures, rather than parts of the outfit.</summary>
    public bool IsFaceTexture => ActionType == "face_mat";

    public static MakeOverData Read(CSVRecord record, List<MakeOverItemData> allItems) => new()
    {
        MakeOverType = record.Text("makeover_category"),
        MakeOverId = record.Text("makeover_id"),
        MakeOverIcon = record.Text("makeover_icon"),
        MultiChoice = record.Text("is_multi_choice") == "1",
        ActionType = record.Text("action_type"),
        MakeOverAnimation = record.Text("animation"),
        RemoveIds = record.List("makeover_id_removed"),
        ExtraItemIds = record.List("item_id_extra"),
        MakeOverItemsData = allItems.FindAll(item => item.MakeOverId == record.Text("makeover_id")),
    };

    public MakeOverItemData? GetMakeOverItemData(string? itemId) => MakeOverItemsData.Find(item => item.ItemId == itemId);
}
