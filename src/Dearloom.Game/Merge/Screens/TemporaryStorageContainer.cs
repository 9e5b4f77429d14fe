using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Game.Merge.Screens;

/// <summary>The button that puts waiting rewards on the board, one for each tap.</summary>
public sealed class TemporaryStorageContainer : Component
{
    private const float GuideDelay = 0.1f;

    public required SceneObject _containerObj;
    public required Button _clickBtn;
    public required Image _iconImg;
    public required Label _itemCountTxt;

    private static TemporaryStorage Storage => GameWorld.Current.temporaryStorage;

    protected override void OnStart()
    {
        _clickBtn.OnTap(OnClickBtn);
        Refresh();
        AskForGuide(null);
        EventSubscriptions.Listen(this, (EventKeys.RefreshTemporaryStorageIcon, _ => Refresh()),
            (EventKeys.ChangeTipTimerStates, AskForGuide));
    }

    private void Refresh()
    {
        _containerObj.IsActive = Storage.StoredItemCount > 0;
        if (Storage.GetLastItemData() is not { } next)
            return;
        _iconImg.Sprite = Items.GetItemIconSpr(next.category, next.level);
        _itemCountTxt.Text = $"{Storage.StoredItemCount}";
    }

    private void AskForGuide(object? areHintsRunning) => this.EXDelayInvoke(GuideDelay, () =>
    {
        if (_containerObj.IsActive && areHintsRunning is not false && !GameWorld.Current.board.IsFull)
            MergeGuideController.TryToShowMakeUpMergeGuide(_containerObj, null);
    });

    private void OnClickBtn()
    {
        Storage.PickItem(_clickBtn.Owner.Position.XY());
        EventUtil.Trigger(EventKeys.OnStorageItemClick);
    }
}
