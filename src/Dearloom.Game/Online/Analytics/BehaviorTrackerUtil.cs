/*
 * Sends analytics events that begin with the same snapshot of the player's state, and keeps the
 * counters that feed it. An event method calls LogEvent, which rebuilds the shared parameters,
 * adds the event's own fields and passes them to NVLoggerSDK. OnLaunch begins a session with fresh
 * launch counters and the launch events, then starts a one-second play clock and a heartbeat each
 * minute. OnPause notes when the game leaves and reports leaving and returning, except around an
 * ad.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Online.Ads;
using Dearloom.Game.Online.EventLog;
using Dearloom.Game.Online.Server;
using Dearloom.Game.Story;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Online.Analytics;

/// <summary>Reports the moments of play, each with a description of where the player stands, and keeps the counters for it.</summary>
public sealed partial class BehaviorTrackerUtil : SingletonComponent<BehaviorTrackerUtil>
{
    private const string LastQuitTimeKey = "bt_lqt";
    private const float Minute = 60;
    /// <summary>
    /// Packs level and experience into one number: level 12 with 340 points gives 12340. The two
    /// can be told apart only while the points stay below 1000.
    /// </summary>
    private const int LevelWeight = 1000;

    /// <summary>
    /// One dictionary serves all events and is cleared for each, which relies on the logger reading
    /// it before its LogEvent returns.
    /// </summary>
    private readonly OrderedDictionary<string, object?> parameters = [];

    // Going to the background for an ad is not leaving the game.
    private bool _showVideo;

    public BehaviorTrackerInfo info { get; private set; } = new();

    public BehaviorTrackerData data { get; } = BehaviorTrackerData.Load();

    /// <summary>When the game last went to the background, in UTC seconds; 0 if it never has.</summary>
    public long LastQuitTime
    {
        get => long.TryParse(Preferences.GetText(LastQuitTimeKey), out var seconds) ? seconds : 0;
        set
        {
            Preferences.SetText(LastQuitTimeKey, $"{value}");
            Preferences.Flush();
        }
    }

    /// <summary>
    /// A server time of 0 or less counts as unknown, and the device's clock is used.
    /// </summary>
    private static long Now =>
        ServiceTimeController.Instance.GetCurUtcSecond() is > 0 and var serverTime ? serverTime : TimeUtils.GetCurrentUTSeconds();

    public void OnLaunch()
    {
        info = new();
        // Counted before AppLaunch, so that the event already carries the new number.
        data.launchTimesLife++;
        AppLaunch("launch");
        if (data.isFirstLaunch)
            AppFirstLaunch();
        data.isFirstLaunch = false;
        data.Save();

        this.LoopAction(1, PerSec, executeOnStart: true);
        this.LoopAction(Minute, SyncHeartbeat);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            LastQuitTime = Now;
            // Remembered at the pause, so the return is judged by why the game left, even if the
            // ad has ended by then.
            _showVideo = AdRewardController.Instance.isVideoShow;
            if (!_showVideo)
                EnterBackground();
        }
        else if (_showVideo)
        {
            _showVideo = false;
        }
        else
        {
            AppLaunch("background");
        }
    }

    /// <summary>
    /// Rounds up: 0 seconds gives 0, 1 gives 1 and 61 gives 2.
    /// </summary>
    private static int Minutes(float seconds) => (int)MathF.Ceiling(seconds / Minute);

    private void PerSec()
    {
        data.gameTime++;
        data.Save();
    }

    private void LogEvent(string eventName, params ReadOnlySpan<(string Key, object? Value)> own)
    {
        // This must come before the event's own values, because it clears the dictionary.
        BuildBaseData();
        AddValues(own);
        NVLoggerSDK.Instance.LogEvent(eventName, parameters);
        if (Debugger.IsInstantiated)
            Debugger.ShowBehaviorTrackInfo($"[{eventName}]Params: {Json.Write(parameters)}");
    }

    private void AddValues(params ReadOnlySpan<(string Key, object? Value)> values)
    {
        foreach (var (key, value) in values)
        {
            if (!parameters.TryAdd(key, value))
                Log.Error($"The event has a parameter \"{key}\" already.");
        }
    }

    private void BuildBaseData()
    {
        // Raised before they are read, so the first event of a session has the id 1. Saving before
        // the event is sent keeps a lifetime id from being used again after a restart.
        info.eventIdSession++;
        data.eventIdLife++;
        data.Save();

        var (currency, level) = (CurrencyController.Instance, PlayerLevelController.Instance);
        parameters.Clear();
        AddValues(
            ("game_time", Minutes(data.gameTime)),
            ("event_id_life", data.eventIdLife),
            ("event_id_session", info.eventIdSession),
            ("launch_times_life", data.launchTimesLife),
            ("video_times_life", data.videoTimesLife),
            ("total_iap_times", data.totalIapTimes),
            ("total_iap_price", data.totalIapPrice),
            ("current_gems", currency.Gems),
            ("current_coins", currency.Coins),
            ("current_energy", currency.Energy),
            ("auto_energy_life", data.autoEnergyLife),
            ("use_energy_life", data.useEnergyLife),
            ("delivery_order_life", data.deliveryOrderLife),
            ("refresh_order_life", data.refreshOrderLife),
            ("current_task_no", DearStoryManager.Instance?.GetFinishedProgress() ?? 0),
            ("is_enough_coins", DearStoryManager.Instance?.CanCompleteTask() ?? false),
            ("current_level", level.CurrentLevel * LevelWeight + level.CurrentXp),
            ("game_time_launch", Minutes(Clock.Time)),
            ("video_times_launch", info.videoTimesLaunch),
            ("current_asmr_level", GameContoller.Instance.asmrGameData.completedLevels.Count + 1),
            ("orientation", App.Orientation),
            ("use_energy_daily", data.useEnergyDaily));
    }
}
