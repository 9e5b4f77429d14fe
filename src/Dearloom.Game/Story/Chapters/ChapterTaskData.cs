using System.Globalization;

namespace Dearloom.Game.Story.Chapters;

/// <summary>One row of a chapter's task table.</summary>
public sealed record ChapterTaskData
{
    public const string StoryType = "story";
    public const string MakeoverType = "makeover";
    public const string RevealType = "reveal";

    private const string NoTask = "-1";

    public string Id { get; init; } = "";
    public string Icon { get; init; } = "";
    public string Title { get; init; } = "";

    /// <summary>The price in coins.</summary>
    public int Tokens { get; init; }

    public List<string> PreTasks { get; init; } = [];
    public string MakeOverId { get; init; } = "";
    public string StoryID { get; init; } = "";
    public string TaskType { get; init; } = "";

    /// <summary>Empty, or the name of an idle pose, which is also its animator trigger.</summary>
    public string ChangeCharacterIdle { get; init; } = "";

    /// <summary>The dialogue that follows the task, if any.</summary>
    public string MakeoverStoryId { get; init; } = "";

    /// <summary>The trailer that follows the task, if any.</summary>
    public string CoverId { get; init; } = "";

    public ChapterReward? Rewards { get; init; }

    /// <summary>1 on the first task of a group.</summary>
    public int Split { get; init; }

    public static ChapterTaskData PopulateFromCSVRecord(CSVRecord record) => new()
    {
        Id = record.Text("task_id"),
        Icon = record.Text("task_icon"),
        Title = record.Text("task_name"),
        Tokens = int.Parse(record.Text("task_cost"), CultureInfo.InvariantCulture),
        PreTasks = record.Text("pre_tasks") == NoTask ? [] : record.List("pre_tasks"),
        MakeOverId = record.Text("makeover_id"),
        StoryID = record.Text("story_id"),
        TaskType = record.Text("task_type"),
        ChangeCharacterIdle = record.Text("change_idle"),
        MakeoverStoryId = record.Text("makeoverstory_id"),
        CoverId = record.Text("cover_id"),
        Rewards = ChapterReward.Parse(record.Text("rewards")),
        Split = StoryCells.NumberOrZero(record.Text("split")),
    };
}
