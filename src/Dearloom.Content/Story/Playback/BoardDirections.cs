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

    /// <exception cref="InvalidDataException">No table of the stories shows the picture, or its row is not whole.</exception>
    public static BoardDirections Find(string package, IEnumerable<string> stories, string picture)
    {
        foreach (var story in stories)
        {
            var table = Library.Get<TextAsset>(package, $"{story}_boards")!;
            if (new CSVLoader().LoadCSV(table).Records.FirstOrDefault(row => row.GetField("storyboard_bg") == picture) is { } row)
                return Read(row, $"{story}_boards, {picture}");
        }

        throw new InvalidDataException($"No board table of '{package}' shows '{picture}'.");
    }

    private static BoardDirections Read(CSVRecord row, string where)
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
