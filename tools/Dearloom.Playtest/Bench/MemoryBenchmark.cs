using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Bench;

/// <summary>The most memory that a whole tour takes.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        var megabytes = BenchRun.Report("tour", GrandTour.PeakMemoryCaption, "--seed", $"{bench.Seed}");
        yield return new("peak resident memory over the tour, MB", megabytes, 700);
    }
}
