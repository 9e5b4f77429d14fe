namespace Dearloom.Game.Story.Tasks;

/// <summary>The card that was bought last, its place, and how many cards the list had then.</summary>
public sealed record NeedDisappearedAniTasksInfo(string TaskId, int TaskIndex, int TasksCount);
