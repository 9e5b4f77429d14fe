/*
 * Fills the tab on start by instantiating row templates under the content object and giving each
 * row a label and an action. The rows only hand over text, names or a switch state; the helpers
 * here parse these where a cheat wants a number or categories. Starting values for the switch and
 * the priority rows are read once, while the rows are built.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Shell.Debugging.Cheats;

/// <summary>The console's cheat tab.</summary>
public sealed class DebuggerCustom : Component
{
    public required Template _item, _optionalItem, _switchItem, _listOptionalItem;
    public required UiRect _content;

    public void InitItems()
    {
        AddNumberRow("Change coin", Cheat.SetCoins);
        AddNumberRow("Change diamond", Cheat.SetGems);
        AddNumberRow("Change energy", Cheat.SetEnergy);
        AddNumberRow("Player Level", Cheat.SetPlayerLevel);
        AddNumberRow("Chapter ", Cheat.GoToChapter);
        Add<DebuggerCustomItem>(_item).Init("Generate item", typeof(ItemCategory), Cheat.GenerateItems);
        // The world is looked up at each click, and without one the click does nothing.
        Add<DebuggerCustomItem>(_item).Init("ResetEasyOrder", () => GameWorldController.gameWorld?.order.easyOrderRule.ResetData());
        Add<DebuggerOptionalItem>(_optionalItem).Init("Bgm", typeof(BGMName), LoomBgmDebugger.TryToPlayBgm);

        var (producers, orders) = (MergeProducerDebugger.Instance, OrderDebugger.Instance);
        Add<DebuggerSwitchItem>(_switchItem).Init("IsDoubleProduce", producers.IsDoubleProduce, producers.SetDoubleProduce);
        AddPriorityRow("HardPriority", orders.hardPriority, orders.SetHardPriority);
        AddPriorityRow("NormalPriority", orders.normalPriority, orders.SetNormalPriority);
    }

    protected override void OnStart() => InitItems();

    private T Add<T>(Template row) where T : Component => row.Instantiate<T>(_content.Owner);

    private void AddNumberRow(string label, Action<int> cheat) => Add<DebuggerCustomItem>(_item).Init(label, typed =>
    {
        // Text that is no whole number, or does not fit an int, is dropped.
        if (int.TryParse(typed, out var number))
            cheat(number);
    });

    /// <summary>
    /// ConvertAll makes a new list, so the setter can empty the old one and keep this.
    /// </summary>
    private void AddPriorityRow(string label, List<ItemCategory> current, Action<List<ItemCategory>> replace) =>
        Add<DebugListOptionalItem>(_listOptionalItem).Init(label, current, names => replace(names.ConvertAll(Enum.Parse<ItemCategory>)));
}
