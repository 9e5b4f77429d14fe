using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Bench;

/// <summary>The most memory that a whole tour takes, in a window of the size that the budgets are given for.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        var (width, height) = PlayWindow.MeasuredSize;
        var megabytes = BenchRun.Report("tour", GrandTour.PeakMemoryCaption, "--seed", $"{bench.Seed}", "--window", $"{width}x{height}");
        yield return new("peak resident memory over the tour, MB", megabytes, 700);
    }
}
