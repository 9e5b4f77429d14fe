/*
 * Wires both buttons for the piece at hand: cancel only closes the popup, while remove runs the
 * caller's action and then closes. The sale itself is left to that action.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Asks before a piece of a producer's chain is sold.</summary>
public sealed class SellProducerConfirmView : MergePopup
{
    public required Image _icon;
    public required Button _removeBtn, _cancelBtn;

    public static void Show(Sprite? icon, Action action)
    {
        var view = Open<SellProducerConfirmView>(ViewName.SellProducerConfirmView);
        view._icon.Sprite = icon;
        view.OnClick(view._cancelBtn, view.Decline);
        view.OnClick(view._removeBtn, () =>
        {
            action();
            view.Close();
        });
    }
}
