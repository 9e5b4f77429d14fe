namespace Dearloom.Game.Online.Activities;

/// <summary>A countdown of whole seconds on real time.</summary>
public sealed class CountDownTimer
{
    private int _time;
    private DelayTimer? timer;

    public CountDownTimer(int seconds, Action? onEnd, Action<int>? onSecond = null) =>
        (_time, OnCountdownEnd, OnSecond) = (seconds, onEnd, onSecond);

    public event Action<int>? OnSecond;

    public event Action? OnCountdownEnd;

    public void StartCountDown() => CountDown(_time);

    public void CountDown(int seconds)
    {
        _time = seconds;
        if (seconds <= 0)
        {
            End();
            return;
        }

        timer?.Restart(seconds);
        timer ??= Timer.DelayAction(seconds, End, useRealTime: true, onSecond: left => OnSecond?.Invoke(left));
    }

    /// <summary>Before the start it is the whole time, so that an entry made for a new event does not open on "Finished".</summary>
    public float GetTimeRemaining() => timer?.GetTimeRemaining() ?? Math.Max(_time, 0);

    public bool IsTimeOver() => timer?.isDone ?? _time <= 0;

    public void Cancel() => timer?.Cancel();

    public void ClearListener() => (OnSecond, OnCountdownEnd) = (null, null);

    private void End()
    {
        OnSecond?.Invoke(0);
        _time = 0;
        Cancel();
        OnCountdownEnd?.Invoke();
    }
}
