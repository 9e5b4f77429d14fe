using Dearloom.Desktop;
using Dearloom.Desktop.Windowing;
using Dearloom.Playtest.Skills;
using Dearloom.Services;

namespace Dearloom.Playtest.Rig;

/// <summary>A game on a stepped clock, headless or in a window, with a player in front of it and a record of all it logs and plays.</summary>
public class GameRig : IDisposable
{
    public const float FrameLength = 1 / 60f;

    private readonly GameSetup setup;
    private readonly GameWindow? window;

    public GameRig(GameSetup setup, GameWindow? window = null)
    {
        this.setup = setup with { LogSink = Record, SoundSink = Played.Add, Renderer = window?.Renderer ?? setup.Renderer };
        this.window = window;
        Runtime = new(this.setup);
        Player = new(this);
    }

    public GameRuntime Runtime { get; private set; }

    public Player Player { get; }

    /// <summary>The seed of the game's random source, which also tells the player which of several choices to make.</summary>
    public int Seed => setup.Seed;

    public List<LogEntry> Logged { get; } = [];

    public List<PlayedSound> Played { get; } = [];

    public SteppedTime DeviceTime => (SteppedTime)setup.DeviceTime;

    /// <summary>The switches of the real game's server and ads. They keep their settings through a restart.</summary>
    public LocalServices Services => setup.Services();

    /// <summary>With a window, only one frame in this many is drawn, since drawing is most of a frame's cost.</summary>
    public int DrawsOneFrameIn { get; set; } = 1;

    /// <summary>Errors that a short cut of the set-up brings about, and which are therefore no fault of the game.</summary>
    public HashSet<string> Excused { get; } = [];

    /// <summary>The errors logged so far that nobody has expected.</summary>
    protected List<LogEntry> Faults { get; } = [];

    /// <summary>The real game on a fresh profile in memory.</summary>
    public static GameSetup RealGame(int seed = 1) => DesktopSetup.For(new MemoryProfile()) with { Seed = seed, DeviceTime = new SteppedTime() };

    /// <summary>Begins the game as the program does.</summary>
    public void Boot() => Scene.Load(DesktopSetup.FirstScene);

    /// <summary>Boots, and stops with the services started and the data prepared, before any screen but the launch screen.</summary>
    public void Prepare()
    {
        Boot();
        var screen = Player.WaitFor<LoomLaunchView>();
        Player.WaitUntil(() => screen.Entry is { LoadingProgress: >= 1 }, "the data to be prepared");
        WindowManagerV2.CloseView(screen.Owner, WindowManagerV2.NormalWindowOrder);
        screen.Enabled = false;
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(wantsPicture: false);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs one frame in the window and gives its picture.</summary>
    public Texture Capture() => RunFrame(wantsPicture: true) ?? throw new InvalidOperationException("There is no window to capture.");

    /// <summary>Runs this long to settle, then as long again to measure.</summary>
    public long BytesAllocatedIn(float seconds)
    {
        Run(seconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Quits, or is killed, and starts again with an empty scene on the same profile and device clock.</summary>
    public void Restart(bool killed = false)
    {
        if (killed)
            Runtime.Abort();
        Runtime.Dispose();
        Runtime = new(setup);
    }

    /// <summary>What the player is about, as a level and its step, which every failure names while it lasts.</summary>
    public string? Doing { get; set; }

    /// <summary>Told after every frame, to watch for a moment that passes in the middle of a gesture.</summary>
    public Action? Watching { get; set; }

    /// <summary>A failure that says where the game stands and what the player did last.</summary>
    public PlaytestException Failure(string reason) => new($"""
        {(Doing is null ? "" : $"{Doing}: ")}{reason}
        Seed {setup.Seed}, {Clock.Time:0.00} s into the run, scene "{Scene.Name}", showing: {string.Join(", ", OpenScreens())}
        Last actions:
          {string.Join("\n  ", Player.LastActions)}
        """);

    public virtual void Dispose() => Runtime.Dispose();

    protected virtual void BeforeFrame() { }

    protected virtual void AfterFrame()
    {
        if (Faults.Count > 0)
            throw Failure($"The game logged a fault.\n{Faults[0]}");
    }

    private static IEnumerable<string> OpenScreens() =>
        Scene.FindAll<Canvas>().Where(canvas => canvas.IsShown).Select(canvas => canvas.Owner.Name).Distinct();

    private Texture? RunFrame(bool wantsPicture)
    {
        BeforeFrame();
        Runtime.MakeCurrent();
        Runtime.DrawsFrames = wantsPicture || Clock.FrameCount % DrawsOneFrameIn == 0;
        Runtime.Step(FrameLength);
        var picture = wantsPicture ? window?.Renderer.Capture() : null;
        if (window is not null && Runtime.DrawsFrames)
        {
            window.Renderer.Finish();
            window.Present();
            window.DiscardEvents();
        }
        AfterFrame();
        Watching?.Invoke();
        return picture;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsFault && !Excused.Any($"{entry}".Contains))
            Faults.Add(entry);
    }
}
