/*
 * Runs one timed event through its states against two clocks, the local countdown and the server's
 * time. InitCountDown sets the timer and the end time, InitNew or InitFromLocal takes up the
 * event's data, and SetStates announces a change and copies it into the record to be saved. When
 * the countdown runs out, the event waits in LocalTimeEnd until a time sync leads to CheckStates,
 * which resumes it, marks it ReadyToClose or closes it. Closing goes through ActivityController,
 * which calls back OnCloseActivity.
 */
using Dearloom.Game.Online.Activities.Records;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Online.Activities;

/// <summary>An open event: its state, kept in step with the server's clock, and the countdown to its end.</summary>
public abstract class ActivityBase(TypeOfActivity type)
{
    internal const string Key = "ca_uabd";

    private TypeOfActivityStates _beforeLocalTimeEnd;

    public event Action<TypeOfActivityStates>? OnActivityStatesChanged;

    public TypeOfActivity activityType => type;

    public TypeOfActivityStates states { get; private set; }

    public CountDownTimer countDown { get; private set; } = new(0, null);

    /// <summary>In UTC seconds.</summary>
    public long endTime { get; private set; }

    public string GroupId => UserBaseData.GroupId;

    public string ActivityId => UserBaseData.ActivityId;

    public int Period => UserBaseData.Period;

    public bool HasShowEndView
    {
        get => UserBaseData.HasPopEndView;
        set => UserBaseData.HasPopEndView = value;
    }

    protected UserActivityBaseData UserBaseData { get; private set; } = SaveDataHelper.Load(Key, new UserActivityBaseData())!;

    private bool IsOutOfReach => states is TypeOfActivityStates.Lock or TypeOfActivityStates.Deadline;

    /// <summary>Takes up an event that an earlier run left open.</summary>
    public abstract void InitFromLocal();

    public virtual void InitNew(GroupActivityModel config, string groupId)
    {
        (UserBaseData.GroupId, UserBaseData.ActivityId, UserBaseData.Period) = (groupId, config.activity_id, config.period);
        (UserBaseData.RewardConfig, UserBaseData.Description) = (config.reward_config, config.description);
        SaveDataHelper.Save(Key, UserBaseData);
    }

    public virtual void OnCloseActivity()
    {
        // Stopping the timer and dropping its listeners keeps OnTimerEnd from running for a closed
        // event.
        countDown.Cancel();
        countDown.ClearListener();
        OnActivityStatesChanged = null;
        SaveData();
    }

    public virtual void TryCloseActivity()
    {
        if (states == TypeOfActivityStates.ReadyToClose)
            ActivityController.Instance.CloseActivity(type);
    }

    public virtual void AfterSyncTime(long now) => CheckStates(now);

    public virtual void CheckStates(long now)
    {
        // A later sync neither restarts nor closes an event in this state; closing it is left to
        // TryCloseActivity.
        if (states == TypeOfActivityStates.ReadyToClose)
            return;

        if (now < endTime)
            Resume(endTime - now);
        else if (IsOutOfReach)
            ActivityController.Instance.CloseActivity(type);
        else
            SetStates(TypeOfActivityStates.ReadyToClose);
    }

    /// <summary>
    /// Must run before InitNew, which fills the new record; the old HasPopEndView would otherwise
    /// carry over.
    /// </summary>
    public virtual void ClearLastData() => SaveDataHelper.Save(Key, UserBaseData = new() { Period = -1 });

    public virtual void SaveData() => SaveDataHelper.Save(Key, UserBaseData);

    /// <summary>
    /// Seconds beyond the range of int are clamped, and a negative count is kept, so that such a
    /// timer ends as soon as it is started.
    /// </summary>
    public void InitCountDown(long seconds, long end) => (countDown, endTime) = (new(int.CreateSaturating(seconds), OnTimerEnd), end);

    public void SetStates(TypeOfActivityStates state)
    {
        if (state == TypeOfActivityStates.LocalTimeEnd)
            _beforeLocalTimeEnd = states;
        // Only memory changes here; the state reaches storage at the next SaveData.
        UserBaseData.ActivityLastStates = states = state;
        OnActivityStatesChanged?.Invoke(state);
    }

    public void OnTimerEnd()
    {
        ServiceTimeController.Instance.SyncTime();
        if (!IsOutOfReach)
            SetStates(TypeOfActivityStates.LocalTimeEnd);
    }

    private void Resume(long secondsLeft)
    {
        countDown.CountDown(int.CreateSaturating(secondsLeft));
        if (states != TypeOfActivityStates.LocalTimeEnd)
            return;
        // A second end of the timer stores LocalTimeEnd as its own predecessor, and going back to
        // that would leave the event stuck there.
        if (_beforeLocalTimeEnd is TypeOfActivityStates.None or TypeOfActivityStates.LocalTimeEnd)
            _beforeLocalTimeEnd = TypeOfActivityStates.Ongoing;
        SetStates(_beforeLocalTimeEnd);
    }
}
