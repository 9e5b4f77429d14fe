using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Bench;

/// <summary>Whether scrolling the console's log costs more when the log is long.</summary>
public sealed class LongListBenchmark : IBenchmark
{
    /// <summary>The two should be equal; this much is the noise between two runs of the same thing.</summary>
    private const double Budget = 1.15;

    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        var (few, many) = (MedianScrollFrame(bench, 100), MedianScrollFrame(bench, 10_000));
        yield return new("scrolling 10,000 rows / scrolling 100", many / few, Budget, $"{many:0.00} ms against {few:0.00} ms");
    }

    private static double MedianScrollFrame(BenchRun bench, int rows)
    {
        using var game = bench.NewGame();
        game.OpenHomeAsDeveloper();
        var log = game.Player.OpenConsole()._console;
        game.Player.Tap(log._clearBtn);
        for (var row = 0; row < rows; row++)
            Log.Info($"Stitch {row % 100}");
        game.Run(1);

        var (low, high) = (Screen.Bounds.At(new(0.5f, 0.35f)), Screen.Bounds.At(new(0.5f, 0.75f)));
        return game.Time(() => game.Player.Drag(low, high, low, high, low, high, low, high)).Median;
    }
}
