/*
 * Draws one cell of ItemDetailView, which decides by the flags what kind of cell it is. An unknown
 * item gets the lock background and no icon, and cannot be tapped.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>One item of the detail popup. What the player has never had stays a mystery.</summary>
public sealed class ItemDetailViewItem : Component
{
    public required SceneObject _nextTipObj, _arrowObj;
    public required Sprite? _lockSpr, _unlockSpr, _unlockLevelSpr;
    public required Image _bgImg, _iconImg;
    public required Button _clickBtn;

    public void Init(ItemModelBase row, bool selected = false, bool isLevelItem = false, bool showDetail = false,
        bool isGenerates = false)
    {
        // The item being viewed and its own drops count as known, even if the player has never had
        // them.
        var isKnown = selected || isGenerates || ItemModels.Instance.IsGotItem(row.category, row.level);
        // The chain's top level has nothing after it, so the tip is left out there.
        _nextTipObj.IsActive = isLevelItem && row.level < ItemModels.Instance.GetMergeItemMaxLevel(row.category);
        _bgImg.Sprite = !isKnown ? _lockSpr : isLevelItem ? _unlockLevelSpr : _unlockSpr;
        _iconImg.Owner.IsActive = isKnown;
        _iconImg.Sprite = Items.GetItemIconSpr(row.category, row.level);
        _iconImg.UseNativeSize();
        _clickBtn.Owner.IsActive = isKnown && showDetail;
        _clickBtn.OnTap(() => ItemDetailView.Show(row.category, row.level));
    }

    public void HideArrow() => _arrowObj.IsActive = false;
}
