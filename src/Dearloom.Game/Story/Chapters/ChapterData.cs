/*
 * Holds what Populate reads from a chapter's row, while the tasks come later from a table of their
 * own through LoadTasksData. ChapterState works out progress from these tasks, so they must be
 * loaded before its Init.
 */
using System.Globalization;

namespace Dearloom.Game.Story.Chapters;

/// <summary>One row of the chapter table, and its tasks once they have been loaded.</summary>
public sealed class ChapterData
{
    /// <summary>Also the name of the chapter's package.</summary>
    public string ChapterId { get; init; } = "";

    public string ChapterName { get; init; } = "";
    public string ChapterCoverImage { get; init; } = "";
    public string TasksConfig { get; init; } = "";
    public string CharacterId { get; init; } = "";
    public string Role { get; init; } = "";
    public List<int> CurrentChapterRewards { get; init; } = [];

    /// <summary>Empty until <see cref="LoadTasksData"/>.</summary>
    public List<ChapterTaskData> TasksData { get; init; } = [];

    /// <summary>
    /// Zero until the tasks are loaded, and ChapterState would then take the chapter as finished,
    /// since 0 &gt;= 0.
    /// </summary>
    public int TotalTaskCount => TasksData.Count;

    /// <summary>
    /// A reward that is not a whole number makes int.Parse throw, so the row fails to load.
    /// </summary>
    public static ChapterData Populate(CSVRecord record) => new()
    {
        ChapterId = record.Text("chapter_id"),
        ChapterName = record.Text("chapter_name"),
        ChapterCoverImage = record.Text("chapter_cover"),
        TasksConfig = record.Text("tasks_config"),
        CharacterId = record.Text("character_id"),
        Role = record.Text("role"),
        CurrentChapterRewards = record.List("reward").ConvertAll(number => int.Parse(number, CultureInfo.InvariantCulture)),
    };

    public void LoadTasksData()
    {
        // Repeated calls add no duplicates.
        if (TasksData.Count == 0)
            TasksData.AddRange(StoryCells.Rows(ChapterAssetsProvider.Instance.GetTasksConfig(this), ChapterTaskData.PopulateFromCSVRecord));
    }

    /// <summary>
    /// Null for an unknown id, which ChapterState counts as unfinished, so a task that requires it
    /// stays unavailable.
    /// </summary>
    public ChapterTaskData? GetTask(string taskId) => TasksData.Find(task => task.Id == taskId);
}
