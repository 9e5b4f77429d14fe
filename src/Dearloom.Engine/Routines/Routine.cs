namespace Dearloom.Engine.Routines;

/// <summary>Work spread over frames. It ends when its steps do, when it is stopped, or when its host's object is hidden or destroyed.</summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator<Wait>> calls = [];
    private Wait wait;
    private int waitFrame;
    private double dueTime;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        Steps = steps;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    internal IEnumerable<Wait> Steps { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    private bool IsDue => Clock.FrameCount > waitFrame && wait.Kind switch
    {
        WaitKind.GameTime => Clock.ExactTime >= dueTime,
        WaitKind.RealTime => Clock.ExactRealTime >= dueTime,
        WaitKind.Pending => ((IPending)wait.Subject!).IsDone,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    /// <summary>Harmless when the routine has ended, and allowed from within its own steps.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        PerGame.Of<RoutineRunner>().Forget(this);
    }

    /// <summary>Runs up to the next wait if the present one is over. A step that throws ends the routine.</summary>
    internal void Resume(bool evenIfWaiting)
    {
        try
        {
            if (evenIfWaiting || IsDue)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current is { Kind: WaitKind.Nested, Subject: IEnumerable<Wait> nested })
            {
                calls.Push(nested.GetEnumerator());
            }
            else
            {
                wait = call.Current;
                waitFrame = Clock.FrameCount;
                dueTime = (wait.Kind == WaitKind.RealTime ? Clock.ExactRealTime : Clock.ExactTime) + wait.Duration - Clock.Tolerance;
                return;
            }
        }
        Stop();
    }
}
