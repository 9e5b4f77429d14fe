/*
 * Keeps an item's order signs in step with the orders. Each order event runs CheckTip, which looks
 * through the order cards and passes the result to ShowOrderTip. That sets the tick and places or
 * removes the green background, an effect from BoardEffects that completedBg refers to while it is
 * in use. A drag fades the background out, and the start of a move puts it at the item's cell and
 * fades it in again.
 */
using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>A piece of goods. It wears a tick while an order asks for it, and stands on green once that order is ready.</summary>
public sealed class TargetItem : ItemBase
{
    private const float FadeSeconds = 0.25f;

    public required SceneObject MaxMark;
    public required SceneObject OrderTick;

    private SpriteRenderer? completedBg;

    public TargetItemModel Model => (TargetItemModel)Row;

    public bool isShowOrderTip => OrderTick.IsActive;

    public override void Init(ItemData itemData, SceneObject parent)
    {
        base.Init(itemData, parent);
        // The pooled object may still wear the tick of its last record; it stays off until
        // ShowOrderTip is called.
        OrderTick.IsActive = false;
        MaxMark.IsActive = IsMaxLevel;
        EventUtil.Subscribe(EventKeys.OnOrderItemStatesChanged, CheckTip);
    }

    public override int GetSellPrice() => Model.sellPrice;

    public void ShowOrderTip(bool isAskedFor, bool isOrderReady)
    {
        OrderTick.IsActive = isAskedFor;
        if (!isOrderReady)
            DisposeCompletedBg(FadeSeconds);
        else if (completedBg is null)
            SpawnCompletedBg();
    }

    protected override void OnDragStart() => FadeCompletedBg(0, FadeSeconds);

    protected override void OnStartMove()
    {
        completedBg?.Owner.Position = CellCentre;
        FadeCompletedBg(1, FadeSeconds);
    }

    protected override void OnDispose(bool isWholeWorld)
    {
        // The object goes back to the pool undestroyed, so the subscription has to end here too.
        EventUtil.Unsubscribe(EventKeys.OnOrderItemStatesChanged, CheckTip);
        DisposeCompletedBg(isWholeWorld ? 0 : FadeSeconds);
    }

    protected override void OnDestroy() => EventUtil.Unsubscribe(EventKeys.OnOrderItemStatesChanged, CheckTip);

    private void CheckTip(object? _)
    {
        if (!IsOnBoard)
            return;
        var asking = World.order.orderItems.FindAll(card => card.AsksFor(data));
        // One ready order is enough for green, even if others that ask for the item are
        // incomplete.
        ShowOrderTip(asking.Count > 0, asking.Exists(card => card.CompletedAll));
    }

    private void SpawnCompletedBg()
    {
        completedBg = BoardEffects.Place(BoardEffects.OrderReady, CellCentre).Require<SpriteRenderer>();
        completedBg.Alpha = 0;
        FadeCompletedBg(1, FadeSeconds);
    }

    private void DisposeCompletedBg(float seconds)
    {
        // The field is cleared at once, so a new background can be placed while the old one fades;
        // the local keeps the old one for PutAway.
        var leaving = completedBg?.Owner;
        FadeCompletedBg(0, seconds)?.WhenDone(() => BoardEffects.PutAway(leaving));
        completedBg = null;
    }

    private Tween? FadeCompletedBg(float alpha, float seconds)
    {
        if (completedBg is null)
            return null;
        // An earlier fade would otherwise go on pulling the alpha towards its own end.
        Tweens.Kill(completedBg);
        return completedBg.FadeTo(alpha, seconds);
    }
}
