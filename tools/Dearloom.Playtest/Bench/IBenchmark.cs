namespace Dearloom.Playtest.Bench;

/// <summary>Something that the bench measures. Every class of this kind is run.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Measure(BenchRun bench);
}
