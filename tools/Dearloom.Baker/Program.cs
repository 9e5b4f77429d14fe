using System.Diagnostics;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker;

/// <summary>The baker's command line.</summary>
internal static class Program
{
    private const string Usage = """
        usage: baker bake CONTENT OUTPUT CACHE
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["bake", var content, var output, var cache]:
                return Bake(content, output, cache);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    private static int Bake(string content, string output, string cache)
    {
        var watch = Stopwatch.StartNew();
        var report = Bakery.Bake(content, output, cache);
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"Baked {report.Baked} of {report.Sources} sources in {watch.Elapsed.TotalSeconds:0.0} s.");
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
