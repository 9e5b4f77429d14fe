using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Merge.Board.Economy;

// Energy: spending it, and its coming back one point at a time while the game is closed or open.
public sealed partial class CurrencyController
{
    /// <summary>What one tap of a producer costs.</summary>
    public const int TapEnergy = 1;

    /// <summary>The seconds in which one point of energy comes back.</summary>
    public const int ChargeDuration = 120;

    /// <summary>Energy comes back up to this; rewards and refills may take it higher.</summary>
    public const int ChargeMaxCount = 100;

    private const float NoCountdown = -1;

    private DelayTimer? chargeTimer;

    public int Energy { get => data.energy; set => data.energy = value; }

    private static long Now => ServiceTimeController.Instance.GetCurUtcSecond();

    private bool IsCharging => chargeTimer is { isDone: false };

    /// <param name="autoAdd">It came back by itself.</param>
    public void ChangeEnergy(bool add, int value, string from, bool autoAdd = false)
    {
        ChangeEnergyWithoutEvent(add, value, from, autoAdd);
        TriggerEnergyChangedEvent();
    }

    public void ChangeEnergyWithoutEvent(bool add, int value, string from, bool autoAdd = false)
    {
        Energy += add ? value : -value;
        ReportEnergy(add, value, from, autoAdd);
        CheckCharge();
    }

    public void TriggerEnergyChangedEvent() => EventUtil.Trigger(EventKeys.OnEnergyChanged, Energy);

    /// <summary>Starts or ends regeneration as the balance calls for, and credits what was earned meanwhile.</summary>
    public void CheckCharge()
    {
        if (Energy >= ChargeMaxCount)
        {
            chargeTimer?.Cancel();
            data.chargeStartTime = 0;
            EventUtil.Trigger(EventKeys.OnChargeTimerUpdate, NoCountdown);
        }
        else if (!IsCharging)
        {
            CatchUp();
        }
    }

    public void OnBackToGame()
    {
        if (Energy < ChargeMaxCount && IsCharging)
            CatchUp();
    }

    public void SetChargeTimer(float seconds)
    {
        chargeTimer?.Restart(seconds);
        chargeTimer ??= Timer.DelayAction(seconds, OnPointCharged, AnnounceCountdown, useRealTime: true);
    }

    private static void ReportEnergy(bool add, int value, string from, bool autoAdd)
    {
        var counters = Tracker.data;
        if (add)
        {
            Tracker.GetEnergy(from, value, autoAdd ? "auto" : "active");
            counters.autoEnergyLife += autoAdd ? value : 0;
        }
        else
        {
            counters.useEnergyDaily += value;
            counters.useEnergyLife += value;
        }

        counters.Save();
    }

    private void CatchUp()
    {
        var elapsed = data.chargeStartTime == 0 ? 0 : Math.Max(0, Now - data.chargeStartTime);
        var gained = (int)Math.Min(elapsed / ChargeDuration, ChargeMaxCount - Energy);
        if (Energy + gained < ChargeMaxCount)
        {
            data.chargeStartTime = Now - elapsed % ChargeDuration;
            SetChargeTimer(ChargeDuration - elapsed % ChargeDuration);
        }

        if (gained > 0)
            ChangeEnergy(add: true, gained, "offline", autoAdd: true);
    }

    private void OnPointCharged()
    {
        data.chargeStartTime += ChargeDuration;
        ChangeEnergy(add: true, 1, "in_game", autoAdd: true);
    }

    private void AnnounceCountdown(float elapsed) =>
        EventUtil.Trigger(EventKeys.OnChargeTimerUpdate, chargeTimer!.duration - elapsed);
}
