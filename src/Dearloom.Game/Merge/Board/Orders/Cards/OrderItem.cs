/*
 * Shows one order as a pooled card and keeps its ticks in step with what the player owns. Init
 * fills the card, works out its state once and then subscribes to OnSpawnOrDisposeTargetItem, so
 * that later changes of the board run OnItemsChanged. That method ticks the cells, and if a tick
 * changed, OnGoodsItemStatesChanged updates the button, the lights and the card's place in the
 * row. OnDispose empties the card and ends the subscription, after which another Init can fill it
 * again.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Online.Analytics;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

/// <summary>A customer's card: what she asks for, what she pays, and a button to give the goods once all are there.</summary>
public sealed partial class OrderItem : Component, IDisposeHandler
{
    public const string ArrivingState = "renwu_shuaxin";
    public const string PleasedState = "renwu_shuaxin01";
    public const string LeavingState = "renwu_shuaxin02";
    public const string WaitingState = "renwu_shuaxin03";
    public const string CompletedEffect = "dingdan_xing";

    /// <summary>
    /// The time of one full turn for each light, by its index in m_lights, which can therefore hold
    /// four lights at most.
    /// </summary>
    private static readonly float[] LightTurnSeconds = [13.5f, 13, 12.5f, 13.25f];

    public required Image m_character;
    public required Animator m_charactorAnim;
    public required Button m_giveBtn;
    public required Label m_priceText;
    public required SceneObject m_Container;
    public required Image m_orderBg;
    public required Button m_testBtn;
    public required Label m_testText;

    /// <summary>Where the stars burst when the order becomes complete.</summary>
    public required SceneObject m_animTrans;

    /// <summary>Where the coins fly from.</summary>
    public required SceneObject m_completeAnimTrans;
    public required SceneObject m_lightContainer;
    public required Image[] m_lights;

    private readonly List<OrderGoodsItem> cells = [];
    /// <summary>The row's sort, told of a card that has just become complete.</summary>
    private Action<OrderItem?>? _callSort;

    public OrderModel Model { get; private set; } = new();

    public IReadOnlyList<OrderGoodsItem> items => cells;

    public bool CompletedAll { get; private set; }

    /// <summary>
    /// Set as a side effect of IsOrderCompleted. The row sorts unfinished cards by it.
    /// </summary>
    public int CompletedCount { get; private set; }

    public bool IsDisposed { get; private set; }

    public void Init(OrderModel order, Action<OrderItem?> sort, bool isNew)
    {
        (Model, _callSort, IsDisposed, _isGiveBtnClicked) = (order, sort, false, false);
        SetUI();
        // Any payload but null marks this as the filling in, with no sound or stars. Newly filled
        // cells report a change whatever they held before, so what is left from the card's last
        // use is worked out anew.
        OnItemsChanged(false);
        EventUtil.Subscribe(EventKeys.OnSpawnOrDisposeTargetItem, OnItemsChanged);
        m_charactorAnim.Play(isNew ? ArrivingState : WaitingState);
    }

    public SceneObject GetGiveBtnTrans() => m_giveBtn.Owner;

    public SceneObject GetFirstGoodTrans() => cells[0].Owner;

    public bool AsksFor(ItemData item) => Model.items.Contains(new(item.category, item.level));

    public void OnDispose()
    {
        MergeGuideController.Instance.OnOrderItemDisposedOrChanged(this);
        foreach (var cell in cells)
            ObjectPool.Instance.DisposeSceneObject(cell.Owner);
        // SetUI appends to this list, so goods left in it would count towards the card's next
        // order.
        cells.Clear();
        StopFollowingBoard();
        IsDisposed = true;
    }

    /// <summary>Takes a pooled piece of the row and puts it under a parent, at the parent's scale.</summary>
    internal static SceneObject Take(string template, SceneObject parent)
    {
        var piece = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(template)!;
        piece.SetParent(parent, keepWorld: false);
        (piece.LocalPosition, piece.LocalScale) = (Vector3.Zero, Vector3.One);
        return piece;
    }

    protected override void OnCreate()
    {
        m_giveBtn.Clicked.Add(ClickGiveBtn);
        m_testBtn.Clicked.Add(ClickGiveBtn);
    }

    protected override void OnDestroy() => StopFollowingBoard();

    private void SetUI()
    {
        m_priceText.Text = $"+{Order.GetOrderPrice(Model)}";
        m_character.Sprite = BundleSourceProvider.Merge.LoadSprite($"Game_Top_characeer_{Model.characterIndex}", AtlasName.Order);
        m_testText.Text = $"{(Model.fixedOrderId > 0 ? "Fixed_" : "")}{Model.orderType}_{Model.id}";
        m_testBtn.Owner.IsActive = Debugger.IsInstantiated;
        foreach (var goods in Model.items)
        {
            cells.Add(Take(nameof(OrderGoodsItem), m_Container).Require<OrderGoodsItem>());
            cells[^1].Init(goods);
        }
    }

    /// <param name="payload">Null when the board has changed, as opposed to the card being filled in.</param>
    private void OnItemsChanged(object? payload)
    {
        // A delivery takes this card's own goods off the board, which raises the event again.
        // Without this check the card would untick itself while it is being paid.
        if (_isGiveBtnClicked)
            return;

        OrderGoodsItem? lastChanged = null;
        foreach (var (index, cell) in cells.Index())
        {
            // Equal goods on one card each need an item of their own. If the card asks for two
            // alike and the player has one, the first cell compares 1 > 0 and is ticked, and the
            // second compares 1 > 1 and is not.
            var takenByEarlierCells = cells.Take(index).Count(earlier => earlier.Data == cell.Data);
            var owned = GameWorld.Current.FindMatchItemCount(cell.Data.category, cell.Data.level);
            if (cell.TryToChangeTipStates(owned > takenByEarlierCells))
                lastChanged = cell;
        }

        if (lastChanged is not null)
            OnGoodsItemStatesChanged(isNews: payload is null);
        else
            TryToShowOrderCompleteGuide();
        // Of several cells that changed, the last one decides, so she is pleased only if that one
        // gained its tick.
        if (payload is null && lastChanged is { ShowTip: true })
            m_charactorAnim.Play(PleasedState);
        EventUtil.Trigger(EventKeys.OnOrderItemStatesChanged);
    }

    private void OnGoodsItemStatesChanged(bool isNews)
    {
        // CompletedAll has to be set before the sort is called, since the argument there names
        // this card as ready only if it is complete.
        m_giveBtn.Owner.IsActive = m_lightContainer.IsActive = CompletedAll = IsOrderCompleted();
        _callSort?.Invoke(CompletedAll && isNews ? this : null);
        KillLightTweens();
        if (!CompletedAll)
        {
            MergeGuideController.Instance.OnOrderItemDisposedOrChanged(this);
            return;
        }

        if (isNews)
        {
            LoomAudioPlayer.PlayOrderComplete();
            PlayCompletedAnim();
        }

        PlayLightAnim();
        TryToShowOrderCompleteGuide();
        // Reported when the goods are all there, not when they are given, and so again if the card
        // loses one and regains it.
        BehaviorTrackerUtil.Instance.FinishOrder(Model);
    }

    private void TryToShowOrderCompleteGuide()
    {
        if (CompletedAll)
            MergeGuideController.Instance.TryToShowOrderFinishedGuide(this, null);
    }

    private bool IsOrderCompleted() => (CompletedCount = cells.Count(cell => cell.ShowTip)) == cells.Count;

    private void PlayCompletedAnim() => Take(CompletedEffect, m_animTrans);

    private void PlayLightAnim()
    {
        foreach (var (index, light) in m_lights.Index())
        {
            light.Owner.LocalAngle = 0;
            // The spin has no end of its own, so it needs its tag for KillLightTweens to stop it.
            light.Owner.SpinBy(-360, LightTurnSeconds[index]).Eased(Ease.Linear).Forever().Tagged(LightTag(index));
        }
    }

    private void KillLightTweens()
    {
        for (var index = 0; index < m_lights.Length; index++)
            Tweens.Kill(LightTag(index));
    }

    /// <summary>
    /// The owner's id keeps the cards apart, so that killing one card's lights leaves the others
    /// turning. The first light of owner 57 gets OrderLightRotate157.
    /// </summary>
    private string LightTag(int index) => $"OrderLightRotate{index + 1}{Owner.Id}";

    /// <summary>
    /// Runs both when the card goes back to the pool and when it is destroyed, as in either case
    /// the board's event must no longer reach it.
    /// </summary>
    private void StopFollowingBoard()
    {
        KillLightTweens();
        EventUtil.Unsubscribe(EventKeys.OnSpawnOrDisposeTargetItem, OnItemsChanged);
    }
}
