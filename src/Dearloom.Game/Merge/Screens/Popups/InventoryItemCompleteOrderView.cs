/*
 * Shows the goods an order would take and lets the player go on or think again. Show opens the
 * popup, keeps both callbacks and adds an icon for each item. The goods are not touched here: that
 * is left to the callbacks.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Asks before an order takes goods out of the inventory.</summary>
public sealed class InventoryItemCompleteOrderView : MergePopup
{
    public required SceneObject m_iconContainer;
    public required Image m_icon;
    public required Button m_rethinkBtn, m_continueBtn;

    private Action? _continueAction, _closeAction;

    public static void Show(List<ItemData> list, Action? continueAction, Action? closeAction)
    {
        var view = Open<InventoryItemCompleteOrderView>(ViewName.InventoryItemCompleteOrderView);
        (view._continueAction, view._closeAction) = (continueAction, closeAction);
        foreach (var item in list)
        {
            // The copy is switched on by itself, so m_icon can stay a hidden template.
            var icon = view.m_icon.Owner.Copy(view.m_iconContainer);
            icon.IsActive = true;
            icon.Require<Image>().Sprite = Items.GetItemIconSpr(item.category, item.level);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnClick(m_rethinkBtn, Decline);
        // Reads the field at the click, so a callback that Show stores after opening still counts.
        OnClick(m_continueBtn, () => Close(_continueAction));
    }

    protected override void Decline() => Close(_closeAction);
}
