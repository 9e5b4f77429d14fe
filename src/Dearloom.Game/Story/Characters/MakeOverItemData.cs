using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Characters;

/// <summary>One thing that a slot can wear. Without an icon it is not offered as a style.</summary>
public sealed record MakeOverItemData(string MakeOverId, string ItemId, string ItemIcon, string AssetId)
{
    public static MakeOverItemData Read(CSVRecord record) =>
        new(record.Text("makeover_id"), record.Text("item_id"), record.Text("item_icon"), record.Text("asset_id"));
}
