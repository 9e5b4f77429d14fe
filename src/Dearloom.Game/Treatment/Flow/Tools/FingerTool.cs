namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// A tool worked by one finger anywhere on the screen. Fingers that landed on the interface do not count, and nor does one
/// that the tool never took: a press left over from the work before moves nothing that came after it.
/// </summary>
public abstract class FingerTool : Component
{
    public Action? touchDownCallback;
    public Action? touchUpCallback;

    /// <summary>The finger that last took a tool.</summary>
    private static readonly PerGame<Finger?> lastWorker = new();

    /// <summary>The tools that a finger holds now.</summary>
    private static readonly PerGame<List<FingerTool>> held = new(() => []);

    private int subscriptions;

    /// <summary>The finger that held it when it stopped listening, while that finger stays down: it drives the tool again on a reload.</summary>
    private Finger? pausedWorker;

    /// <summary>That finger, while it takes the tool again.</summary>
    private Finger? resumedBy;

    /// <summary>Whether a finger takes the tool again that held it when it stopped listening, and has stayed down since.</summary>
    protected bool IsResumedBy(Finger finger) => finger == resumedBy;

    /// <summary>Whether the finger may work it.</summary>
    public bool m_Enabled { get; private set; }

    /// <summary>The finger that holds it, from the press that it took until that finger lifts or the tool stops listening.</summary>
    public Finger? Worker { get; private set; }

    /// <summary>The finger that works a tool now, if any does.</summary>
    public static Finger? HeldBy => held.Value.Count > 0 ? held.Value[0].Worker : null;

    /// <summary>The only finger on the scene; null when there is none, or more than one.</summary>
    public static Finger? SoleFinger
    {
        get
        {
            Finger? sole = null;
            for (var i = 0; i < Fingers.Count; i++)
            {
                if (Fingers.Held[i].StartedOverInterface)
                    continue;
                if (sole is not null)
                    return null;
                sole = Fingers.Held[i];
            }
            return sole;
        }
    }

    /// <summary>
    /// Starts listening. Calls add up: a tool enabled twice hears everything twice. A finger that is already down, pressed
    /// while the tool was on its way or the camera was moving, takes the tool now rather than being lost; one that is still
    /// down from working another tool does not, so that a rub that ends a step does not carry the next tool away. The finger
    /// that held this very tool when it stopped listening drags on, as a tool reloaded for its next target is meant to.
    /// </summary>
    public virtual void EnableFingerEvents()
    {
        m_Enabled = true;
        subscriptions++;
        Fingers.Down.Add(HearDown);
        Fingers.Update.Add(HearUpdate);
        Fingers.Up.Add(HearUp);
        if (subscriptions == 1 && SoleFinger is { } early && (early != lastWorker.Value || early == pausedWorker))
        {
            resumedBy = early == pausedWorker ? early : null;
            HearDown(early);
            resumedBy = null;
        }
        pausedWorker = null;
    }

    /// <summary>Stops listening. A tool let go of while the finger still works it has just done its work, so the beat begins.</summary>
    public void DismissFingerEvents()
    {
        if (Worker is not null)
        {
            pausedWorker = Worker;
            FinishUnderFinger();
        }
        m_Enabled = false;
        subscriptions = Math.Max(0, subscriptions - 1);
        Fingers.Down.Remove(HearDown);
        Fingers.Update.Remove(HearUpdate);
        Fingers.Up.Remove(HearUp);
    }

    public virtual void Load() => EnableFingerEvents();

    public virtual void Unload() => DismissFingerEvents();

    public void EnableTouch() => m_Enabled = true;

    /// <summary>Holds the tool still, but goes on listening.</summary>
    public void DisableTouch() => m_Enabled = false;

    public void SetTouchDownAndTouchUpCallback(Action? down, Action? up) => (touchDownCallback, touchUpCallback) = (down, up);

    protected Camera CameraOrMain(Camera? camera) =>
        camera ?? Camera.Main ?? throw new InvalidOperationException($"{this} needs a camera.");

    /// <summary>It has stopped listening under a finger that still works it: its work there is done, and it may say so.</summary>
    protected virtual void OnLetGoOfWork() { }

    protected abstract void OnFingerDown(Finger finger);

    protected virtual void OnFingerUpdate(Finger finger) { }

    protected abstract void OnFingerUp(Finger finger);

    protected override void OnDestroy()
    {
        while (subscriptions > 0)
            DismissFingerEvents();
        LetGo();
    }

    private bool IsWorkedBy(Finger finger) => !IsDestroyed && finger == SoleFinger;

    private void HearDown(Finger finger)
    {
        if (!IsWorkedBy(finger))
            return;
        lastWorker.Value = finger;
        if (Worker is null)
            held.Value.Add(this);
        Worker = finger;
        OnFingerDown(finger);
    }

    private void HearUpdate(Finger finger)
    {
        if (finger == Worker && IsWorkedBy(finger))
            OnFingerUpdate(finger);
    }

    private void HearUp(Finger finger)
    {
        if (finger == pausedWorker)
            pausedWorker = null;
        if (finger != Worker)
            return;
        if (IsWorkedBy(finger))
            OnFingerUp(finger);
        LetGo();
    }

    /// <summary>Drops the finger that works it because its work is done there: the beat begins, and the tool may say so.</summary>
    protected void FinishUnderFinger()
    {
        DoneBeat.Begin();
        LetGo();
        if (!IsDestroyed)
            OnLetGoOfWork();
    }

    /// <summary>Drops the finger that holds it: that finger drives it no more, and the tool waits for a press of its own.</summary>
    protected void LetGo()
    {
        Worker = null;
        held.Value.Remove(this);
    }
}
