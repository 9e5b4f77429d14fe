using System.Diagnostics;
using Dearloom.Desktop.Windowing;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Bench;

/// <summary>One run of the bench. Frames are judged against a bare one measured in the same run, so the figures travel between machines.</summary>
public sealed class BenchRun
{
    /// <summary>The longest that a frame which builds or opens something may take.</summary>
    public const double TransitionMilliseconds = 1000;

    private const double SlowestOverMedianBudget = 6;

    private readonly GameWindow window;
    private readonly double bareFrame;

    private BenchRun(Arguments arguments, GameWindow window)
    {
        (Seed, this.window) = (arguments.Seed, window);
        using var bare = new TimedRig(new GameSetup(), window);
        BareScene.Build();
        bare.Run(1);
        bareFrame = bare.Time(() => bare.Run(5)).Median;
    }

    public int Seed { get; }

    public static void Run(Arguments arguments)
    {
        using var window = PlayWindow.ForMeasuring();
        var bench = new BenchRun(arguments, window);
        Console.WriteLine($"A bare frame takes {bench.bareFrame:0.00} ms.");

        var (met, measured) = (0, 0);
        foreach (var figure in arguments.Choose<IBenchmark>().SelectMany(benchmark => benchmark.Measure(bench)))
        {
            Console.WriteLine(figure);
            measured++;
            met += figure.IsMet ? 1 : 0;
        }
        Console.WriteLine($"{met} of {measured} budgets met");
    }

    /// <summary>Starts this program anew, for what can only be measured in a process of its own.</summary>
    public static Process Launch(params string[] words) => Process.Start(
        new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, typeof(BenchRun).Assembly.GetName().Name!), words) { RedirectStandardOutput = true })!;

    /// <summary>Runs a command of this program in a process of its own, and reads the number that it prints after the caption.</summary>
    public static double Report(string command, string caption, params string[] words)
    {
        using var process = Launch([command, .. words]);
        var report = process.StandardOutput.ReadToEnd().Split('\n').SingleOrDefault(line => line.StartsWith(caption));
        process.WaitForExit();
        if (process.ExitCode != 0 || report is null)
            throw new PlaytestException($"The {command} failed, so it says nothing.");
        return double.Parse(report[caption.Length..]);
    }

    /// <summary>The real game in the bench's window, not yet booted.</summary>
    public TimedRig NewGame() => new(GameRig.RealGame(Seed), window) { DrawsOneFrameIn = 30 };

    /// <summary>What the game holds: its scene objects, the renderer's textures, and the collector's live bytes.</summary>
    public Census TakeCensus()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        window.Renderer.Textures.Sweep();
        return new(Scene.Roots.Sum(CountObjects), window.Renderer.Textures.Count, GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>The median frame against the bare one, and the slowest against the median.</summary>
    public IEnumerable<Figure> Judge(string scene, FrameTimes times, double budget) =>
    [
        JudgeMedian(scene, times, budget),
        new($"{scene}: slowest frame / median frame", times.Slowest / times.Median, SlowestOverMedianBudget, $"{times.Slowest:0.00} ms"),
    ];

    /// <summary>The median alone, for play that takes in a scene transition, whose frames are left out of the slowest.</summary>
    public Figure JudgeMedian(string scene, FrameTimes times, double budget) =>
        new($"{scene}: median frame / bare frame", times.Median / bareFrame, budget, $"{times.Median:0.00} ms");

    /// <summary>The median frame's allocation, which leaves out the one frame in each second that saves.</summary>
    public static Figure AllocationAtRest(string scene, GameRig game)
    {
        var bytes = new long[(int)(3 / GameRig.FrameLength)];
        game.DrawsOneFrameIn = 1;
        game.Run(1);
        foreach (ref var frame in bytes.AsSpan())
        {
            frame = -GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            frame += GC.GetAllocatedBytesForCurrentThread();
        }
        var detail = $"{bytes.Count(frame => frame > 0)} of {bytes.Length} frames allocate";
        return new($"{scene}: bytes allocated in a frame at rest", bytes.Order().ElementAt(bytes.Length / 2), 0, detail);
    }

    private static int CountObjects(SceneObject root) => 1 + root.Children.Sum(CountObjects);

    public readonly record struct Census(int Objects, int Textures, long HeapBytes);
}
