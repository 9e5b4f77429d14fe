using System.Diagnostics;

namespace Dearloom.Playtest.Bench;

/// <summary>How much faster than real time the whole story plays without a window, start-up included.</summary>
public sealed class CampaignBenchmark : IBenchmark
{
    private const double Budget = 200;

    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        var start = Stopwatch.GetTimestamp();
        var gameSeconds = BenchRun.Report("campaign", Campaign.GameTimeCaption, "--seed", $"{bench.Seed}");
        var wallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        yield return new("headless campaign: game time / wall time", gameSeconds / wallSeconds, Budget,
            $"{gameSeconds / 60:0} minutes in {wallSeconds:0} s", IsFloor: true);
    }
}
