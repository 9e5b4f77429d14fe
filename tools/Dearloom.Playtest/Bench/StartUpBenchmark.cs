using System.Diagnostics;
using Dearloom.Desktop;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Bench;

/// <summary>The time from starting a process to its first picture.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    public const string Command = "first-frame";

    private const int Tries = 5;

    /// <summary>What the started process does.</summary>
    public static void ShowFirstFrame(bool bare)
    {
        // As the program does.
        var checking = bare ? Task.CompletedTask : Task.Run(DesktopSetup.CheckContent);
        using var window = PlayWindow.ForMeasuring();
        checking.GetAwaiter().GetResult();
        using var game = new GameRig(bare ? new GameSetup() : GameRig.RealGame(), window);
        if (bare)
            BareScene.Build();
        else
            game.Boot();

        // A scene comes in at the end of a frame, so it is the second that shows it.
        game.Step(2);
        Console.WriteLine("Shown.");
    }

    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        var (bare, game) = (MedianStart(Command, "--only", "bare"), MedianStart(Command));
        yield return new("start to first frame / the bare window's", game / bare, 3, $"{game:0} ms against {bare:0} ms");
    }

    private static double MedianStart(params string[] words) => Enumerable.Range(0, Tries).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        using var process = BenchRun.Launch(words);
        var hasShown = process.StandardOutput.ReadLine() is not null;
        var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        process.WaitForExit();
        return hasShown ? elapsed : throw new PlaytestException("The game did not start.");
    }).Order().ElementAt(Tries / 2);
}
