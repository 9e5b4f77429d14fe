/*
 * Builds the boards from one table, a board for each row, and then lets each board pick its lines
 * from the other by its id.
 */
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Playback.Tables;

/// <summary>The boards of a story, in the order that they are played.</summary>
public sealed class DearloomStoryData
{
    public string? StoryID { get; init; }

    public List<StoryboardData> StoryboardsData { get; private set; } = [];

    public void PopulateStory(TextAsset? storyboardsConfig, TextAsset? linesConfig)
    {
        // Replaces the list, so populating again does not add lines to the former boards.
        StoryboardsData = StoryCells.Rows(storyboardsConfig, row => new StoryboardData(
            row.Text(StoryboardData.IdColumn), row.Text("storyboard_bg"), row.Text("storyboard_in"), row.Text("storyboard_out")));
        foreach (var board in StoryboardsData)
            board.PopulateLines(linesConfig);
    }
}
