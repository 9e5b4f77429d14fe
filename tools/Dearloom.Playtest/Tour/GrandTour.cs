using System.Diagnostics;
using Dearloom.Desktop.Windowing;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour;

/// <summary>Visits every stop in a real window.</summary>
public static class GrandTour
{
    public const string PeakMemoryCaption = "Peak resident memory in MB: ";

    /// <summary>Goes on after a stop has failed, and says whether all went well.</summary>
    public static bool Run(Arguments arguments)
    {
        var stops = Queued(arguments);
        var count = stops.Count;
        if (count == 0)
            throw new PlaytestException($"The tour has no stop with \"{arguments.Only}\" in its name.");

        using var window = arguments.Window is { } size ? PlayWindow.Sized(size) : PlayWindow.ForPictures();
        var (pictures, failures) = (0, 0);
        while (stops.TryDequeue(out var stop))
        {
            // The tour draws too few frames for the renderer to get round to what the last game left behind.
            GC.Collect();
            window.Renderer.Textures.Sweep();
            var (shots, failed) = Show(stop.Name, stop.Show, arguments, window);
            pictures += shots;
            failures += failed ? 1 : 0;
        }

        Console.WriteLine($"{PeakMemoryCaption}{Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
        Console.WriteLine($"{count - failures} of {count} stops visited, {pictures} pictures taken");
        return failures == 0;
    }

    // Each stop is let go once it has been visited, and with it the game that it may keep, so that one game is held at a time.
    // The list that they are chosen into stays on this method's stack, not the tour's.
    private static Queue<(string Name, Action<Visit> Show)> Queued(Arguments arguments) => new(
    [
        .. arguments.Choose<ITourStop>().Select(stop => (stop.GetType().Name, new Action<Visit>(stop.Show))),
        .. from table in (arguments with { Only = null }).Choose<ITourStopTable>()
           from row in table.Rows
           where arguments.Asks($"{table.GetType().FullName}.{row.Name}")
           select row,
    ]);

    // A method of its own, so that no trace of the game is left on the tour's stack when the next one starts.
    private static (int Shots, bool Failed) Show(string name, Action<Visit> show, Arguments arguments, GameWindow window)
    {
        using var visit = new Visit(name, arguments, window);
        try
        {
            show(visit);
            Console.WriteLine($"{name}: {visit.ShotCount} pictures");
            return (visit.ShotCount, false);
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine($"{name} FAILED: {failure.Message}");
            return (visit.ShotCount, true);
        }
    }
}
