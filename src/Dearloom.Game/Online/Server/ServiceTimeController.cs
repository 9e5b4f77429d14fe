using Dearloom.Game.Online.Activities;

namespace Dearloom.Game.Online.Server;

/// <summary>The game's clock: the server's last word on the time, advanced by real time, so the device's clock has no say.</summary>
public sealed class ServiceTimeController : Singleton<ServiceTimeController>
{
    private const long Unknown = -1;
    private const float RetrySeconds = 5;
    private const long Second = TimeSpan.MillisecondsPerSecond;
    private const long Day = TimeSpan.MillisecondsPerDay;

    /// <summary>How far the server's time may be from the device's clock; an answer further off is taken for a fault.</summary>
    private const long MostFromDevice = 7 * Day;

    /// <summary>How far a later answer may be from where the last good one has got to, when the device's clock was moved.</summary>
    private const long MostFromLastGood = Day;

    /// <summary>
    /// How far two answers may be from each other, less the real time between them, to be taken for one clock. A device whose
    /// clock is wrong would otherwise never get past the launch.
    /// </summary>
    private const long MostBetweenAgreeing = Second;

    private readonly List<Action> _onFetched = [];
    private long _lastTimeStamp = Unknown;
    private double _lastRealtime;
    private bool _isRequesting;
    private DelayTimer? _retryTimer;
    private DelayTimer? _delayTimer;
    private (long Said, double At)? _doubted;

    /// <summary>How many requests have failed since the last good answer.</summary>
    public int FailuresInARow { get; private set; }

    /// <summary>Raised after every synchronisation, with the server's milliseconds.</summary>
    public event Action<long>? OnFetchedNewTime;

    /// <summary>The whole hours by which the device's zone is ahead of UTC, leaving daylight saving aside.</summary>
    public static int GetTimeZone() => (int)Clock.Zone.BaseUtcOffset.TotalHours;

    /// <summary>Asks the server until it answers, and then calls back.</summary>
    public void SyncTime(Action? onFetched = null)
    {
        _retryTimer?.Cancel();
        if (onFetched is not null)
            _onFetched.Add(onFetched);
        if (_isRequesting)
            return;

        _isRequesting = true;
        ActivityUtil.FetchUtcTime(OnReply, _ => RetryLater());
    }

    /// <summary>-1 until the server has answered once.</summary>
    public long GetCurUtcSecond() => TryToGetCurUtcTime(out var milliseconds) ? milliseconds / Second : Unknown;

    public bool TryToGetCurUtcTime(out long milliseconds)
    {
        var isKnown = _lastTimeStamp > 0;
        milliseconds = isKnown ? _lastTimeStamp + (long)((Clock.ExactRealTime - _lastRealtime) * Second) : Unknown;
        return isKnown;
    }

    private void OnReply(string text)
    {
        if (!Json.TryRead<GetTimeResultModel>(text, out var reply) || !IsPlausible(reply.server_timestamp))
        {
            Log.Warning($"The server's time is not plausible, so it is asked again: {OutsideText.Quote(text)}");
            RetryLater();
            return;
        }

        (_isRequesting, _lastTimeStamp, _lastRealtime, FailuresInARow) = (false, reply.server_timestamp, Clock.ExactRealTime, 0);
        RefreshDailyTimer();

        // A callback may ask for the time again, and then waits for the next answer.
        Action[] waiting = [.. _onFetched];
        _onFetched.Clear();
        foreach (var callback in waiting)
            Guard.Run(callback);
        OnFetchedNewTime?.Invoke(_lastTimeStamp);
    }

    private bool IsPlausible(long serverTime)
    {
        var deviceTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        if (serverTime <= 0)
            return false;
        if (Math.Abs(serverTime - deviceTime) <= MostFromDevice
            || TryToGetCurUtcTime(out var reckoned) && Math.Abs(serverTime - reckoned) <= MostFromLastGood)
            return true;

        // The device's clock may simply be wrong: an answer far from it is believed once the next one agrees with it, as a
        // running clock would, which a faulty answer seldom does.
        var agrees = _doubted is var (said, at) && Math.Abs(serverTime - said - (long)((Clock.ExactRealTime - at) * Second)) <= MostBetweenAgreeing;
        _doubted = (serverTime, Clock.ExactRealTime);
        return agrees;
    }

    private void RetryLater()
    {
        _isRequesting = false;
        FailuresInARow++;
        _retryTimer?.Restart();
        _retryTimer ??= Timer.DelayAction(RetrySeconds, () => SyncTime());
    }

    private void RefreshDailyTimer()
    {
        var untilJustAfterMidnight = (Day - _lastTimeStamp % Day) / Second + 1;
        _delayTimer?.Restart(untilJustAfterMidnight);
        _delayTimer ??= Timer.DelayAction(untilJustAfterMidnight, OnNewDay, useRealTime: true,
            onSecond: left => EventUtil.Trigger(EventKeys.OnDailyTimerOnSecond, left));
    }

    private void OnNewDay()
    {
        SyncTime();
        EventUtil.Trigger(EventKeys.OnDailyTimerCompleted);
    }

    private sealed record GetTimeResultModel(long server_timestamp);
}
