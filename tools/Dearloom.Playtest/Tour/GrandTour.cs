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
        var stops = arguments.Choose<ITourStop>();
        if (stops.Count == 0)
            throw new PlaytestException($"The tour has no stop with \"{arguments.Only}\" in its name.");

        using var window = PlayWindow.ForPictures();
        var (pictures, failures) = (0, 0);
        foreach (var stop in stops)
        {
            var name = stop.GetType().Name;

            // The tour draws too few frames for the renderer to get round to what the last game left behind.
            GC.Collect();
            window.Renderer.Textures.Sweep();
            using var visit = new Visit(name, arguments, window);
            try
            {
                stop.Show(visit);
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
