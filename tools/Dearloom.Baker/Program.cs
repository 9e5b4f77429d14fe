/*
 * Sends the arguments to the bakery or the preview and turns the faults that come back into error
 * lines and an exit code. Null stands for a command line that was not understood, which prints the
 * usage.
 */
using System.Diagnostics;
using Dearloom.Baker.Pipeline;
using Dearloom.Baker.Preview;

namespace Dearloom.Baker;

/// <summary>The baker's command line.</summary>
internal static class Program
{
    private const string Usage = """
        usage: Dearloom.Baker bake CONTENT_FOLDER BUILD_FOLDER
               Dearloom.Baker preview FILE.svg|FOLDER OUT.png [--scale N] [--background RRGGBB] [--only NAME,NAME]
        """;

    private static int Main(string[] args)
    {
        var faults = args switch
        {
            ["bake", var content, var build] => Bake(content, build),
            ["preview", var source, var target, .. var options] => new PreviewCommand(source, target).With(options)?.Run(),
            _ => null,
        };

        // Faults that read the same are printed once.
        foreach (var line in faults?.Select(fault => fault.ToString()).Distinct() ?? [Usage])
            Console.Error.WriteLine(line);
        // Null fails this pattern too, so a misread command line also exits with 1.
        return faults is { Count: 0 } ? 0 : 1;
    }

    private static IReadOnlyList<BakeFault> Bake(string content, string build)
    {
        var watch = Stopwatch.StartNew();
        var report = Bakery.Bake(content, build);
        // Sources answered from the cache are not in the first number. The line is printed even
        // when there are faults.
        Console.WriteLine($"Baked {report.Baked} of {report.Sources} sources in {watch.Elapsed.TotalSeconds:0.0} s.");
        return report.Faults;
    }
}
