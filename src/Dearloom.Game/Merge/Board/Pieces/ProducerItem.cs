/*
 * Turns stored charges into new items on the board and refills them by a clock. A tap goes through
 * TryToGenerateItem, while a producer that works by itself goes through CheckAutoGenerate, run by
 * an event or one frame after the marks are refreshed. Both take charges with Spend, which also
 * starts the recharge, and then call the base's SetStates to bring timer and marks into line with
 * the record. When the wait ends, the base calls EndWait for the refill and the next end time.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>An item that drops others, when tapped or by itself, and recharges over time.</summary>
public sealed class ProducerItem : SourceItem
{
    public const string ClockUnlockTemplate = "ClockUnlock";
    public const string ClockUnlockState = "shizhong_dh";
    public const float ClockUnlockSeconds = 0.667f;

    private DelayFrameTimer? nextFrame;
    private SceneObject? unlockingClock;

    public ProducerItemModel Model => (ProducerItemModel)Row;

    public bool CanGenerates => Model.generates.Length > 0;

    public override bool IsTapToProduce => CanGenerates && !Model.autoGenerate;

    protected override (int Seconds, int SkipPrice) Countdown => (Model.rechargeDuration, Model.rechargeSkipPrice);

    /// <summary>
    /// A producer with some charges left may be recharging too, but does not count as waiting: its
    /// clock face stays hidden and TryToSkipInfo offers no skip.
    /// </summary>
    protected override bool IsWaiting => !IsCharged && Recharges;

    private bool IsCharged => data.currentTapCount > 0;

    private bool Recharges => Model.rechargeDuration > 0;

    public override void Init(ItemData itemData, SceneObject parent)
    {
        base.Init(itemData, parent);
        EventUtil.Subscribe(EventKeys.CheckProducerAutoGenerate, CheckAutoGenerate);
    }

    public override void OnClick() => TryToGenerateItem(CurrencyController.TapEnergy);

    public override string GetItemDes() =>
        LevelText + (!CanGenerates ? "" : Model.autoGenerate ? "This item will produce new items automatically. " : TapText);

    /// <summary>The best that the player has of a lasting producer is not for sale.</summary>
    public override int GetSellPrice() =>
        Model.rechargeCount > 0 && data.level == ItemModels.Instance.GetGotItemHighestLevel(data.category)
            ? NoPrice
            : Model.sellPrice;

    // What was paid for is applied first: the animation may never end, if the item is stored or the board is left.
    public override void FinishTimerImmediate(bool isDiamond, bool showVideo)
    {
        if (RunningTimer is null)
            return;
        base.FinishTimerImmediate(isDiamond, showVideo);
        DoClockUnlockAnimation(null);
    }

    /// <summary>
    /// With no timer running nothing happens, and onComplete is not called either. Otherwise it is
    /// called once the clock animation has played out.
    /// </summary>
    public void DecreaseRemainTime(int seconds, Action? onComplete)
    {
        if (RunningTimer is null)
            return;
        DecreaseRemainTime(seconds);
        DoClockUnlockAnimation(onComplete);
    }

    /// <summary>Spends some charges on one drop, whose level is multiplied by their number.</summary>
    public void TryToGenerateItem(int charges)
    {
        if (!CanGenerates || RefusesFullBoard())
            return;
        if (!IsCharged)
        {
            RefuseEmpty();
            return;
        }

        // Too few charges for a multiplied drop means a plain one: with 3 left and 4 asked for, 1
        // is spent, not 3. This comes before the energy is taken, so that the price matches.
        if (data.currentTapCount < charges)
            charges = 1;
        if (Model.costEnergy && !TryToSpendEnergy(charges))
            return;

        Spend(charges);
        SetStates();
        if (IsWaiting)
            EventUtil.Trigger(EventKeys.OnSelectedItemChanged, this);
        LoomAudioPlayer.PlayMergeSpawnManual();
        World.items.RandomSpawnNewItem(Model.generates, Cell, charges);
        // The last charge of a producer that cannot recharge removes it, after the drop has been
        // spawned from its cell.
        if (!IsCharged && !Recharges)
            UseUp();
        EventUtil.Trigger(EventKeys.OnProducerSpawnNewItem);
    }

    protected override void ShowStates()
    {
        Marks.TapEffect.IsActive = IsCharged;
        Marks.Energy.IsActive = IsCharged && Model.costEnergy;
        // Several refreshes in one frame leave a single check. The delay also keeps
        // CheckAutoGenerate, which calls SetStates itself, from running inside the refresh that
        // asked for it.
        nextFrame?.Cancel();
        nextFrame = this.DelayFrameAction(1, () => CheckAutoGenerate(null));
    }

    protected override long EndWait()
    {
        // The refill stops at the maximum: 7 charges plus 5 with room for 10 gives 10, and the
        // returned 0 means no further wait. Below the maximum, the next wait is counted from now.
        data.currentTapCount = Math.Min(data.currentTapCount + Model.rechargeCount, Model.maxTapCount);
        return data.currentTapCount < Model.maxTapCount && Recharges ? Now + Model.rechargeDuration : 0;
    }

    protected override void OnMoveFinished() => SetStates();

    protected override void OnDispose(bool isWholeWorld)
    {
        base.OnDispose(isWholeWorld);
        nextFrame?.Cancel();
        StopClockUnlock();
        OnDestroy();
    }

    protected override void OnDestroy() => EventUtil.Unsubscribe(EventKeys.CheckProducerAutoGenerate, CheckAutoGenerate);

    private void Spend(int charges)
    {
        data.currentTapCount -= charges;
        // Only the first charge spent starts the clock; later ones leave a running wait as it is.
        if (data.endTime == 0 && Recharges)
            data.SetEndTime(Now + Model.rechargeDuration);
    }

    /// <summary>
    /// A tap without charges has three outcomes: a tip while a wait is on record, a new wait if
    /// none was started, or removal if it cannot recharge.
    /// </summary>
    private void RefuseEmpty()
    {
        if (data.endTime != 0)
        {
            EventUtil.Trigger(EventKeys.PlayInfoDiamondBtnAnimation);
            ShowTip(BoardTips.Recharging);
        }
        else if (Recharges)
        {
            data.SetEndTime(Now + Model.rechargeDuration);
            SetStates();
        }
        else
        {
            UseUp();
        }
    }

    private void CheckAutoGenerate(object? _)
    {
        if (!IsOnBoard || !Model.autoGenerate || !IsCharged)
            return;

        var cells = World.board.GetNearEmptyPosIndex(Cell);
        // The condition is tested again before each cell, after the last Spend, so 3 charges and 5
        // empty cells give 3 drops.
        foreach (var cell in cells.TakeWhile(_ => IsCharged))
        {
            Spend(1);
            World.items.RandomSpawnNewItem(Model.generates, Cell, 1, cell);
        }

        if (cells.Count > 0)
            SetStates();
    }

    private void DoClockUnlockAnimation(Action? then)
    {
        // Stopping the routine of an earlier call also drops that call's callback.
        StopClockUnlock();
        StartRoutine(Play());

        IEnumerable<Wait> Play()
        {
            // The refresh just before may have shown the face for a following wait, so it is
            // hidden until SetStates below decides again.
            Marks.ClockFace.IsActive = false;
            unlockingClock = BundleSourceProvider.Merge.LoadAsset<Template>(ClockUnlockTemplate)!.Instantiate(Owner);
            unlockingClock.Require<Animator>().Play(ClockUnlockState);
            yield return Wait.Seconds(ClockUnlockSeconds);
            unlockingClock.Destroy();
            DoClickScaleAnimation();
            SetStates();
            then?.Invoke();
        }
    }

    private void StopClockUnlock()
    {
        StopAllRoutines();
        unlockingClock.OrNull()?.Destroy();
    }
}
