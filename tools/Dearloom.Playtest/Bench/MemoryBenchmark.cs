using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Bench;

/// <summary>The most memory that a whole tour takes.</summary>
public sealed class MemoryBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure(BenchRun bench)
    {
        using var tour = BenchRun.Launch("tour", "--seed", $"{bench.Seed}");
        var report = tour.StandardOutput.ReadToEnd().Split('\n').SingleOrDefault(line => line.StartsWith(GrandTour.PeakMemoryCaption));
        tour.WaitForExit();
        if (tour.ExitCode != 0 || report is null)
            throw new PlaytestException("The tour failed, so its memory says nothing.");
        yield return new("peak resident memory over the tour, MB", double.Parse(report[GrandTour.PeakMemoryCaption.Length..]), 700);
    }
}
