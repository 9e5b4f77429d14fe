namespace Dearloom.Engine.Hosting;

/// <summary>One running game. It is current on the thread that runs it, so games on other threads share nothing with it.</summary>
public sealed class GameRuntime : IDisposable
{
    /// <summary>The most game time that one frame may stand for; a longer stall passes on the real clock only.</summary>
    private const float LongestFrame = 1 / 3f;

    [ThreadStatic]
    private static GameRuntime? current;

    private readonly Timekeeper time;
    private readonly Lifecycle lifecycle;
    private readonly RoutineRunner routines;

    public GameRuntime(GameSetup setup)
    {
        Setup = setup;
        MakeCurrent();
        time = PerGame.Of<Timekeeper>();
        lifecycle = PerGame.Of<Lifecycle>();
        routines = PerGame.Of<RoutineRunner>();
        Input = PerGame.Of<InputQueue>();
        Log.Written += new LogFile(setup.Profile).Write;
    }

    public static GameRuntime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public static bool IsRunning => current is not null;

    public GameSetup Setup { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Input { get; }

    public bool IsPaused { get; private set; }

    /// <summary>A host may leave out the picture of frames that nobody will see.</summary>
    public bool DrawsFrames { get; set; } = true;

    /// <summary>Set once the game has asked to end; the host stops it after the frame.</summary>
    public ExitRequest? Exit { get; internal set; }

    /// <summary>Tells an orderly end from an abort, for what is disposed after either.</summary>
    internal bool HasQuit { get; private set; }

    internal GameSlots Slots { get; } = new();

    /// <summary>Points the engine's static facades at this game, for a thread that runs several by turns.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that stands for exactly this many seconds.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        time.BeginFrame(seconds);
        PerGame.Of<PackageShelf>().CompleteRequests();
        Input.Deliver();

        while (time.TakeFixedStep())
        {
            lifecycle.Run(Moment.FixedStep);
            PerGame.Of<OverlapWatcher>().Step();
        }

        PerGame.Of<HttpCalls>().Deliver();
        lifecycle.Run(Moment.Update);
        routines.Resume();
        PerGame.Of<TweenRunner>().Step();
        lifecycle.Run(Moment.Animate);
        lifecycle.Run(Moment.LateUpdate);
        lifecycle.StartNewcomers();
        Canvas.FitAll();
        Layout.Settle();

        if (DrawsFrames)
            PerGame.Of<Compositor>().DrawFrame();

        routines.ResumeAtEndOfFrame();
        lifecycle.DestroyDoomed();
        Scene.LoadPending();
    }

    /// <summary>Runs one frame after this much wall time, of which a long stall is kept from the game's own time.</summary>
    public void Advance(double wallSeconds)
    {
        var frame = Math.Min(wallSeconds, LongestFrame);
        Idle(wallSeconds - frame);
        Step((float)frame);
    }

    /// <summary>Lets real time pass without a frame, as while the window is minimised.</summary>
    public void Idle(double seconds) => time.PassRealTime(seconds);

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Setup.Mixer?.IsPaused = paused;
        Broadcast(paused ? Moment.Pause : Moment.Resume);
    }

    public void SetFocus(bool focused) => Broadcast(focused ? Moment.FocusGained : Moment.FocusLost);

    /// <summary>Quits. Objects are told so but not destroyed, so no clean-up handler sets new things going.</summary>
    public void Dispose()
    {
        if (Slots.IsClosed)
            return;
        Broadcast(Moment.Quit);
        HasQuit = true;
        Abort();
    }

    /// <summary>Ends the game without telling it, as a killed process does.</summary>
    public void Abort()
    {
        MakeCurrent();
        Setup.Mixer?.Reset();
        Slots.Close();
        current = null;
    }

    private void Broadcast(Moment moment)
    {
        MakeCurrent();
        foreach (var component in Scene.FindAll<Component>())
            component.Notify(moment);
    }
}
