using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Stage.Dialogue;

/// <summary>The lines of a dialogue, in the order that they are spoken.</summary>
public sealed class DearloomMakeOverDialogData(TextAsset? table)
{
    public List<MakeOverDialogLineData> LinesData { get; } = StoryCells.Rows(table, row => new MakeOverDialogLineData(
        row.Text("taskid"), row.Text("lines"), row.Text("speaker_picture"), row.Text("speaker"), row.Text("speaker_position")));

    /// <summary>The portrait of the first line at a position; null when nobody speaks there.</summary>
    public string? FirstPortraitAt(string position) => LinesData.Find(line => line.SpeakerPos == position)?.SpeakerIcon;
}
