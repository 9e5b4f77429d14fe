/*
 * Keeps at most one open event per type, and decides from saved end times, remote configuration
 * and the server's answers which to open or close. CheckActivity first reopens saved events, then
 * walks the configured rows: a type that is not open leads through Fetch and TryOpenNewActivity to
 * OpenNewActivity, and a forced row leads to CloseActivity. The opened map holds the live objects
 * and _activityData the end times that outlast a run, so a close must find the type in both.
 * Server times come in milliseconds and are divided down to seconds for the events.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Activities.Records;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Online.Pass;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Online.Activities;

/// <summary>Opens, reopens and closes the timed events. It looks for them whenever the game is paused or resumed.</summary>
public sealed class ActivityController : Singleton<ActivityController>
{
    private const long Second = TimeSpan.MillisecondsPerSecond;

    /// <summary>More rows than there will ever be kinds of event; the rest of a longer list is a fault, and is not read.</summary>
    private const int MostRows = 16;

    private readonly Dictionary<TypeOfActivity, ActivityBase> opened = [];
    private readonly UserActivityData _activityData = new();
    private readonly Queue<NewActivityModel> _newActivityQueue = new();

    // One question to the server per kind of event at a time, however many rows name it.
    private readonly HashSet<TypeOfActivity> asking = [];
    private bool _isOpeningNewActivity;

    public event Action<TypeOfActivity>? OnActivityOpened;

    public event Action<TypeOfActivity>? OnActivityClosed;

    public IReadOnlyDictionary<TypeOfActivity, ActivityBase> OpenedActivities => opened;

    private static long Now => ServiceTimeController.Instance.GetCurUtcSecond();

    public static string EntryName(TypeOfActivity type) => $"{type}Entry";

    /// <summary>"Finished", or the time left in its longest form: "01:02:05", "2 days", "1d 1h".</summary>
    public static string GetActivityTimeString(float seconds) => seconds <= 0
        ? "Finished"
        : TimeUtils.GetRemainingTimeFormat((long)TimeUtils.Span(seconds).TotalSeconds, needTimeFormatPara: 'l');

    public bool TryGetOpenedActivity(TypeOfActivity type, out ActivityBase activity) => opened.TryGetValue(type, out activity!);

    public bool IsMeetOpeningConditions(TypeOfActivity type, int levelLimit) => PlayerLevelController.Instance.CurrentLevel >= levelLimit;

    public bool HasAsset(string name) => BundleSourceProvider.Activity.HasAsset(name);

    public Template? LoadAsset(string name) => BundleSourceProvider.Activity.LoadAsset<Template>(name);

    public void CheckActivity()
    {
        // Saved events come before the rows, so that one still open from an earlier run is not
        // asked for as new.
        foreach (var (type, endTime) in _activityData.openedActivities.ToList())
        {
            if (!opened.ContainsKey(type))
                OpenActivityFromLocal(type, endTime);
        }

        foreach (var row in RemoteConfigCache.Instance.RemoteConfig.activity_config.activity_common_configs.Take(MostRows))
        {
            if (row is null || !Enum.TryParse<TypeOfActivity>(row.activity_type, out var type))
                continue;

            if (!opened.TryGetValue(type, out var open))
            {
                if (!row.force_close && IsMeetOpeningConditions(type, row.level_limit))
                    Fetch(type, row);
            }
            else if (row.force_close && open.GroupId == row.group_id)
            {
                // Closing begins this check afresh.
                CloseActivity(type);
                return;
            }
        }
    }

    public void CloseActivity(TypeOfActivity type)
    {
        // The entry removed here also makes a nested call for the same type return at once.
        if (!opened.TryGetValue(type, out var activity) || !_activityData.openedActivities.Remove(type, out var endTime))
            return;

        _activityData.lastOpenedActivityTime[type] = endTime;
        activity.OnCloseActivity();
        opened.Remove(type);
        OnActivityClosed?.Invoke(type);
        SaveData();
        // Runs last, when the type is out of both maps, so that a successor can be opened.
        CheckActivity();
    }

    public void SaveData()
    {
        _activityData.Save();
        foreach (var activity in opened.Values)
            activity.SaveData();
    }

    public void AfterSyncTime(long utcSeconds)
    {
        // A sync can close an event, which changes opened during the walk, so a copy is walked.
        foreach (var activity in opened.Values.ToList())
            activity.AfterSyncTime(utcSeconds);
    }

    protected override void Init()
    {
        LoomSingletonHolder.Current?.OnApplicationPauseEvent += OnBackToGame;
        ServiceTimeController.Instance.OnFetchedNewTime += milliseconds => AfterSyncTime(milliseconds / Second);
    }

    /// <summary>
    /// A row can name a type that has no maker, such as None; it is turned away here and never
    /// opened.
    /// </summary>
    private static Func<ActivityBase>? MakerOf(TypeOfActivity type) => type == TypeOfActivity.Pass ? () => new PassActivity() : null;

    private void OnBackToGame(bool paused)
    {
        ServiceTimeController.Instance.SyncTime();
        CheckActivity();
    }

    private void Fetch(TypeOfActivity type, ActivityCommonConfig row)
    {
        if (!asking.Add(type))
            return;
        // Both callbacks take the type out of asking, or no later check could ask about it in this
        // run.
        ActivityUtil.FetchGroupConfig(
            row.group_id, UserInfoCache.Instance.UserInfo.user_id, ServiceTimeController.GetTimeZone(), originActivityId: null, result =>
            {
                asking.Remove(type);
                if (result.current_activity is { CanBeOpened: true } config)
                    TryOpenNewActivity(type, row.group_id ?? "", config);
            }, _ => asking.Remove(type));
    }

    private void TryOpenNewActivity(TypeOfActivity type, string groupId, GroupActivityModel config)
    {
        if (MakerOf(type) is not { } make || !HasAsset(EntryName(type)))
            return;
        _newActivityQueue.Enqueue(new(make, type, groupId, config));
        // If a listener brings another event here while one is opening, it only joins the queue,
        // and the loop already running opens it in turn.
        if (_isOpeningNewActivity)
            return;

        _isOpeningNewActivity = true;
        while (_newActivityQueue.TryDequeue(out var next))
            Guard.Run(next, OpenNewActivity);
        _isOpeningNewActivity = false;
    }

    private void OpenNewActivity(NewActivityModel model)
    {
        var (make, type, groupId, config) = model;
        // The end of the last closed event counts as played, so that a forced close is not
        // followed by the same instance again. With a saved end of 5000 s and Now at 4000, an
        // event ending at 5,000,000 ms is refused and one ending at 5,600,000 ms is taken.
        var playedUntil = Math.Max(Now, _activityData.lastOpenedActivityTime.GetValueOrDefault(type));
        if (opened.ContainsKey(type) || playedUntil * Second >= config.end_timestamp)
            return;

        var activity = opened[type] = make();
        activity.ClearLastData();
        // The time left is measured on the server's own clock and rounded down: 90,500 ms gives 90
        // s.
        activity.InitCountDown((config.end_timestamp - config.cur_timestamp) / Second, config.end_timestamp / Second);
        activity.InitNew(config, groupId);
        _activityData.openedActivities[type] = activity.endTime;
        Announce(activity);
        SaveData();
    }

    private void OpenActivityFromLocal(TypeOfActivity type, long endTime)
    {
        if (MakerOf(type) is not { } make)
            return;
        var activity = opened[type] = make();
        // An end that passed while the game was off gives a negative time, such as 1000 - 1060 =
        // -60, and the timer then ends as soon as Announce starts it.
        activity.InitCountDown(endTime - Now, endTime);
        activity.InitFromLocal();
        Announce(activity);
    }

    private void Announce(ActivityBase activity)
    {
        OnActivityOpened?.Invoke(activity.activityType);
        // Started after the announcement, so that a new button has already subscribed when the
        // timer reports, even if it ends at once.
        activity.countDown.StartCountDown();
    }

    private sealed record NewActivityModel(Func<ActivityBase> make, TypeOfActivity type, string groupId, GroupActivityModel config);
}
