using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

/// <summary>One piece of goods on a card, ticked when the player has it. A tap tells how to make it.</summary>
public sealed class OrderGoodsItem : Component
{
    public required Button _clickBtn;
    public required Image _iconImg;
    public required SceneObject _tipObj;

    private bool _firstSet;

    /// <summary>Lets the tutorial hear of a tap.</summary>
    public event Action? clickAction;

    public CategoryLevelModel Data { get; private set; }

    public bool ShowTip { get; private set; }

    public void Init(CategoryLevelModel goods)
    {
        (Data, ShowTip, _firstSet) = (goods, false, true);
        _iconImg.Sprite = Items.GetItemIconSpr(goods.category, goods.level);
        HideTip();
    }

    public void ClickBtn()
    {
        LoomAudioPlayer.PlayButtonClick();
        ItemDetailView.Show(Data.category, Data.level);
        clickAction?.Invoke();
    }

    /// <summary>Says whether that changed anything, which the first call always does.</summary>
    public bool TryToChangeTipStates(bool enable)
    {
        if (!_firstSet && ShowTip == enable)
            return false;
        _tipObj.IsActive = ShowTip = enable;
        _firstSet = false;
        return true;
    }

    public void HideTip() => _tipObj.IsActive = false;

    protected override void OnCreate() => _clickBtn.Clicked.Add(ClickBtn);
}
