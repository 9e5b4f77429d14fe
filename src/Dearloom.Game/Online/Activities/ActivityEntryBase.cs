/*
 * Binds a button to an open event: Init finds the event, paints its present state, then subscribes
 * to its state changes and its timer's seconds. Subclasses hook in through OnInit, OnStatesChanged
 * and OnClickListener, and OnDestroy undoes the subscriptions to the event and its timer.
 */
namespace Dearloom.Game.Online.Activities;

/// <summary>An event's button, with the time that the event has left.</summary>
public class ActivityEntryBase : Component
{
    public required Label m_TxtTime;
    public required Button m_BtnClick;

    protected ActivityBase? _activity { get; private set; }

    public void Init(TypeOfActivity type)
    {
        if (!ActivityController.Instance.TryGetOpenedActivity(type, out var activity))
            return;

        // Set before OnInit and SetActivityStates, as Show reads it without a null check.
        _activity = activity;
        OnInit();
        SetActivityStates(activity.states);
        m_BtnClick.Clicked.Add(OnClickListener);
        activity.OnActivityStatesChanged += OnActivityStatesChanged;
        activity.countDown.OnSecond += SetTime;
    }

    protected virtual void OnClickListener() { }

    protected virtual void OnInit() { }

    protected virtual void OnStatesChanged(bool isFirst) { }

    protected override void OnDestroy()
    {
        // The field is still null if Init found no open event.
        _activity?.OnActivityStatesChanged -= OnActivityStatesChanged;
        _activity?.countDown.OnSecond -= SetTime;
    }

    protected virtual void SetTime(int seconds)
    {
        if (_activity?.states == TypeOfActivityStates.Ongoing)
            m_TxtTime.Text = ActivityController.GetActivityTimeString(seconds);
    }

    protected virtual void SetActivityStates(TypeOfActivityStates state) => Show(state, isFirst: true);

    protected virtual void OnActivityStatesChanged(TypeOfActivityStates state) => Show(state, isFirst: false);

    private void Show(TypeOfActivityStates state, bool isFirst)
    {
        // Outside Ongoing the time counts as 0, so the label reads "Finished", in WarmUp as well.
        var secondsLeft = state == TypeOfActivityStates.Ongoing ? _activity!.countDown.GetTimeRemaining() : 0;
        m_TxtTime.Text = ActivityController.GetActivityTimeString(secondsLeft);
        OnStatesChanged(isFirst);
    }
}
