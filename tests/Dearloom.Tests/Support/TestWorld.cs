namespace Dearloom.Tests.Support;

/// <summary>A headless game with an empty scene, stepped by hand. An error in its log that no test asked for fails the test.</summary>
public class TestWorld : IDisposable
{
    public const float FrameLength = 1 / 60f;

    private readonly GameSetup setup;
    private readonly List<LogEntry> faults = [];

    public TestWorld(GameSetup? setup = null)
    {
        this.setup = (setup ?? new GameSetup()) with { LogSink = Record, SoundSink = Played.Add };
        Runtime = new GameRuntime(this.setup);
    }

    public GameRuntime Runtime { get; private set; }

    public List<LogEntry> Logged { get; } = [];

    public List<PlayedSound> Played { get; } = [];

    public SteppedTime DeviceTime => (SteppedTime)setup.DeviceTime;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameLength);
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    /// <summary>Runs this long to settle, then as long again to measure.</summary>
    public long BytesAllocatedIn(float seconds)
    {
        Run(seconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Quits and starts again on the same profile and device clock.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Runtime = new GameRuntime(setup);
    }

    /// <summary>Asserts that an error holding this text has been logged, and forgives it.</summary>
    public void ExpectError(string text) =>
        Assert.True(faults.RemoveAll(fault => fault.Message.Contains(text)) > 0, $"No error with \"{text}\" among:\n{string.Join('\n', faults)}");

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsFault)
            faults.Add(entry);
    }
}
