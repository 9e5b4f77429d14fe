using System.Diagnostics.CodeAnalysis;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>What producers and chests share: they drop items when tapped, and at times have a clock to wait for.</summary>
public abstract class SourceItem : ItemBase
{
    /// <summary>The word of a description that says what the next tap does.</summary>
    public const string TapWord = "TAP";

    protected const string TapText = TapWord + " to produce new items. ";

    private const int AdPriceLimit = 8;

    public required SourceMarks Marks;

    private DelayTimer? timer;

    /// <summary>The timer, while it runs.</summary>
    protected Timer? RunningTimer => timer is { isDone: false } ? timer : null;

    /// <summary>The seconds of one whole wait, and the gems that skip it.</summary>
    protected abstract (int Seconds, int SkipPrice) Countdown { get; }

    /// <summary>Whether the player is kept waiting by the clock.</summary>
    protected abstract bool IsWaiting { get; }

    public override void Init(ItemData itemData, SceneObject parent)
    {
        base.Init(itemData, parent);
        Marks.Max.IsActive = IsMaxLevel;
        SetStates();
    }

    public override bool TryToSkipInfo([NotNullWhen(true)] out Timer? timer) =>
        (timer = IsWaiting ? RunningTimer : null) is not null;

    public override int GetSkipOrUnlockPrice() => RunningTimer is { } running
        ? Math.Max(1, (int)MathF.Ceiling(running.GetTimeRemaining() * Countdown.SkipPrice / Countdown.Seconds))
        : NoPrice;

    public override int GetSkipOrUnlockShowAdCount() => AdPriceLimit;

    public override void FinishTimerImmediate(bool isDiamond, bool showVideo)
    {
        if (RunningTimer is not null)
            OnTimerEnd();
    }

    public void DecreaseRemainTime(int seconds)
    {
        if (RunningTimer is null)
            return;
        data.SetEndTime(data.endTime - seconds);
        SetStates();
    }

    /// <summary>Brings the timer and the marks into line with the record.</summary>
    protected void SetStates()
    {
        var left = data.endTime > 0 ? SecondsLeft(Countdown.Seconds) : 0;
        if (data.endTime > 0 && left <= 0)
        {
            OnTimerEnd();
            return;
        }

        if (data.endTime > 0)
            SetTimer(left);
        Marks.ClockFace.IsActive = IsWaiting;
        ShowStates();
    }

    protected abstract void ShowStates();

    /// <summary>Changes the record when a wait is over, and returns its next end time.</summary>
    protected abstract long EndWait();

    /// <summary>Takes what a drop costs, or offers a refill when energy is short.</summary>
    protected static bool TryToSpendEnergy(int energy)
    {
        if (CurrencyController.Instance.Energy < energy)
        {
            BuyEnergyController.Instance.ShowBuyEnergyView("force_show");
            return false;
        }

        CurrencyController.Instance.ChangeEnergy(add: false, energy, "");
        return true;
    }

    protected bool RefusesFullBoard()
    {
        if (World.board.IsFull)
            ShowTip(BoardTips.BoardFull);
        return World.board.IsFull;
    }

    protected void UseUp()
    {
        SpawnDisposeEffect();
        World.items.DisposeItemWithCallBack(this);
    }

    protected override void OnDispose(bool isWholeWorld) => timer?.Cancel();

    private void SetTimer(float seconds)
    {
        // The info bar holds on to the timer and takes its end as the sign to look again, so each wait has its own.
        if (timer is { isDone: false })
            timer.Restart(seconds);
        else
            timer = this.DelayAction(seconds, OnTimerEnd, onUpdate: UpdateClock, useRealTime: true);
        UpdateClock(0);
    }

    private void UpdateClock(float elapsed) => Marks.ClockFill.FillAmount = (timer!.duration - elapsed) / Countdown.Seconds;

    private void OnTimerEnd()
    {
        timer?.Cancel();
        data.SetEndTime(EndWait());
        SetStates();
    }
}
