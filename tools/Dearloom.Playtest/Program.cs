/*
 * Main takes the command from the parsed words, runs it and turns the outcome into an exit code.
 * Only the tour returns a result of its own; the other runs give 0 unless they throw. The three
 * listed exception types become a message on the error stream and 1, while others escape.
 */
using Dearloom.Desktop;
using Dearloom.Playtest.Bench;
using Dearloom.Playtest.Soak;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest;

/// <summary>A player that works the pointer, for the checks that take a whole game.</summary>
internal static class Program
{
    private static int Main(string[] words)
    {
        try
        {
            var arguments = Arguments.Parse(words);
            switch (arguments.Command)
            {
                case "tour": return GrandTour.Run(arguments) ? 0 : 1;
                case "campaign": Campaign.Run(arguments); return 0;
                case "soak": SoakRun.Run(arguments); return 0;
                case "bench": BenchRun.Run(arguments); return 0;
                case StartUpBenchmark.Command: StartUpBenchmark.ShowFirstFrame(bare: arguments.Only is not null); return 0;
                case "--help": Console.WriteLine(Arguments.Usage); return 0;
                // An unknown command thus prints the usage as an error with code 1, unlike --help.
                default: throw new PlaytestException(Arguments.Usage);
            }
        }
        catch (Exception error) when (error is PlaytestException or LaunchException or PackageException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
