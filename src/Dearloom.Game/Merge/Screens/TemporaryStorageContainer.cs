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

    /// <summary>
    /// Cards that peek out behind the button, one for each further reward up to their number, so that its count reads as
    /// the size of a pile rather than as so many of the reward on top.
    /// </summary>
    public SceneObject[] _pileObjs = [];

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
        for (var i = 0; i < _pileObjs.Length; i++)
            _pileObjs[i].IsActive = Storage.StoredItemCount > i + 1;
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
