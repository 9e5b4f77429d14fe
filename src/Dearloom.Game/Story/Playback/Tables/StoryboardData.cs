using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Playback.Tables;

/// <summary>One scene of a story: its picture, and what is said in front of it.</summary>
public sealed record StoryboardData(string StoryboardID, string StoryboardBgTemplate, string InAnimation, string OutAnimation)
{
    internal const string IdColumn = "storyboards_id";

    public List<StoryboardLinesData> Lines { get; } = [];

    public bool HasLines => Lines.Count > 0;

    public void PopulateLines(TextAsset? linesConfig) => Lines.AddRange(
        from row in StoryCells.Rows(linesConfig, row => row)
        where row.Text(IdColumn) == StoryboardID
        select new StoryboardLinesData(
            row.Text("line_id"), row.Text("lines"), row.Text("speaker"), row.Text("speaker_position"), row.Text("speaker_face")));
}
