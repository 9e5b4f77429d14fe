using System.Diagnostics;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour;

/// <summary>Visits every stop in a real window.</summary>
public static class GrandTour
{
    public const string PeakMemoryCaption = "Peak resident memory in MB: ";

    /// <summary>Goes on after a stop has failed, and says whether all went well.</summary>
    public static bool Run(Arguments arguments)
    {
        List<(string Name, Action<Visit> Show)> stops =
        [
            .. arguments.Choose<ITourStop>().Select(stop => (stop.GetType().Name, new Action<Visit>(stop.Show))),
            .. from table in (arguments with { Only = null }).Choose<ITourStopTable>()
               from row in table.Rows
               where arguments.Asks($"{table.GetType().FullName}.{row.Name}")
               select row,
        ];
        if (stops.Count == 0)
            throw new PlaytestException($"The tour has no stop with \"{arguments.Only}\" in its name.");

        using var window = PlayWindow.ForPictures();
        var (pictures, failures) = (0, 0);
        foreach (var (name, show) in stops)
        {
            // The tour draws too few frames for the renderer to get round to what the last game left behind.
            GC.Collect();
            window.Renderer.Textures.Sweep();
            using var visit = new Visit(name, arguments, window);
            try
            {
                show(visit);
                Console.WriteLine($"{name}: {visit.ShotCount} pictures");
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"{name} FAILED: {failure.Message}");
                failures++;
            }
            pictures += visit.ShotCount;
        }

        Console.WriteLine($"{PeakMemoryCaption}{Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
        Console.WriteLine($"{stops.Count - failures} of {stops.Count} stops visited, {pictures} pictures taken");
        return failures == 0;
    }
}
