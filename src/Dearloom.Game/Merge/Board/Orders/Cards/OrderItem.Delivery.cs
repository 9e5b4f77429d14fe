using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

// The Give button, and the card leaving once its order is paid.
public sealed partial class OrderItem
{
    public const float LeavingSeconds = 0.75f;

    /// <summary>Her order taken from her tray, as the goods land.</summary>
    public const string ServedState = "served";

    private bool _isGiveBtnClicked;

    public void ClickGiveBtn()
    {
        if (_isGiveBtnClicked)
            return;
        LoomAudioPlayer.PlayOrderGive();
        _isGiveBtnClicked = true;
        OrderAnimController.Instance.AddItem(cells, m_completeAnimTrans.Position);
        GameWorld.Current.order.TryToCompleteOrder(Model, this, OnDelivered, OnCalledOff);
    }

    private void OnCalledOff()
    {
        OrderAnimController.Instance.Clear();
        _isGiveBtnClicked = false;
    }

    private void OnDelivered()
    {
        HideGiveAndItemTip();
        MergeGuideController.Instance.OnOrderItemDisposedOrChanged(this);
        EventUtil.Trigger(EventKeys.OnOrderGiveBtnClicked);
        OrderAnimController.Instance.PlayFlyAnimation(OnCoinsLanded);

        // She has what she asked for as soon as it reaches her, and says so while her coins are on their way.
        Tweens.After(MergeRewardFlyAnimation.DeliverySeconds, () => m_charactorAnim.Play(ServedState), this);
    }

    private void HideGiveAndItemTip()
    {
        m_giveBtn.Owner.IsActive = m_lightContainer.IsActive = m_testBtn.Owner.IsActive = false;
        cells.ForEach(cell => cell.HideTip());
    }

    private void OnCoinsLanded()
    {
        // The player may have left the board while the coins flew.
        if (IsRunning)
            StartRoutine(PlayDisposeAnimation(MakeWay));
        CurrencyController.Instance.TriggerCoinChangedEvent(Order.GetOrderPrice(Model));
    }

    private IEnumerable<Wait> PlayDisposeAnimation(Action completion)
    {
        OrderContainer.isPlayingOrderCompletedAni = true;
        m_charactorAnim.Play(LeavingState);
        yield return Wait.Seconds(LeavingSeconds);
        completion();
    }

    private void MakeWay()
    {
        OrderContainer.isPlayingOrderCompletedAni = _isGiveBtnClicked = false;
        GameWorld.Current.order.RefreshOrder();
        ObjectPool.Instance.DisposeSceneObject(Owner);
        EventUtil.Trigger(EventKeys.OnOrderItemStatesChanged);
        _callSort?.Invoke(null);
    }
}
