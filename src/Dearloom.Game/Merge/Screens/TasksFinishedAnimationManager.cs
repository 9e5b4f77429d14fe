using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Merge.Screens;

/// <summary>Keeps what the last story task paid, until the home screen flies it to the top bar.</summary>
public sealed class TasksFinishedAnimationManager : LoomInstanceSingleton<TasksFinishedAnimationManager>
{
    public int _expNum { get; private set; }
    public ChapterReward? _rewards { get; private set; }

    public void AddExp(int exp) => _expNum = exp;

    public void AddReward(ChapterReward reward) => _rewards = reward;
}
