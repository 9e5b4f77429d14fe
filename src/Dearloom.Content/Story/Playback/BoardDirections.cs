using System.Globalization;
using Dearloom.Game.Shell.Tables;

namespace Dearloom.Content.Story.Playback;

/// <summary>
/// What a board table says of how one board plays: its choreography by name and, for one whose view moves, the point that
/// the view closes in on or draws back from, in the picture's pixels, the zooms between which it moves and for how long.
/// </summary>
internal sealed record BoardDirections(Choreography Choreography, float X, float Y, float FromZoom, float ToZoom, float Seconds)
{
    private const float UsualSeconds = 1.6f;

    /// <summary>The directions of a row of a board table.</summary>
    /// <exception cref="InvalidDataException">The row is not whole.</exception>
    public static BoardDirections Of(CSVRecord row, string where)
    {
        var choreography = Choreography.Of(row.GetField("choreography") ?? "");
        if (choreography.Clip is null)
            return new(choreography, 0, 0, 1, 1, 0);
        return new(choreography, Number("focus_x"), Number("focus_y"), Number("zoom_from"), Number("zoom_to"),
            row.GetField("seconds") is "" or null ? UsualSeconds : Number("seconds"));

        float Number(string column) => float.TryParse(row.GetField(column), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"{where}: '{column}' must be a number, since its view moves.");
    }
}
