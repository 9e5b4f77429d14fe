/*
 * Holds one shared set of icon, price and callbacks for the bubble popups. Each Show method fills
 * its part before it opens the view, because the view reads the set as it starts and again when a
 * button is clicked. The next call overwrites what it sets and leaves the rest as it was.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Opens the two popups about a bubble, and holds what they are about.</summary>
public sealed class BubblePopupController : LoomInstanceSingleton<BubblePopupController>
{
    public Action? _breakAction { get; private set; }
    public Action? _diamondAction { get; private set; }
    public Action? _closeAction { get; private set; }
    public int DiamondsCount { get; private set; }
    public Sprite? IconSprite { get; private set; }
    /// <summary>
    /// Goes into the reason given for the gem charge, as category and level: "Shoes_3" for level 3
    /// of Shoes.
    /// </summary>
    public string _categoryLevel { get; private set; } = "";

    public void ShowBubbleBreakConfirmView(Sprite? icon, Action breakAction, Action closeAction)
    {
        (IconSprite, _breakAction, _closeAction) = (icon, breakAction, closeAction);
        ViewShowUtils.ShowMergePopUpView(ViewName.BubbleBreakConfirmView, hidePreviousView: false);
    }

    public void ShowBubbleDiamondPurchaseView(ItemData data, int price, Action buyAction, Action closeAction)
    {
        (IconSprite, _categoryLevel) = (Items.GetItemIconSpr(data.category, data.level), $"{data.category}_{data.level}");
        (DiamondsCount, _diamondAction, _closeAction) = (price, buyAction, closeAction);
        ViewShowUtils.ShowMergePopUpView(ViewName.BubbleDiamondPurchaseView, hidePreviousView: false);
    }
}
