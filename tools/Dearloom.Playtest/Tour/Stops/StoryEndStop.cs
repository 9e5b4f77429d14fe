using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops;

/// <summary>
/// The home screen once the last chapter is finished, with Play alone and wide and no Tasks button, and the chapter list with
/// every card complete.
/// </summary>
public sealed class StoryEndStop : ITourStop
{
    // Enough to scroll the chapter list to its end.
    private const float ChapterListNotches = 12;

    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenHome(() =>
        {
            var story = DearStoryManager.Instance;
            story.ToChapter_Debug(story.ChaptersData.Count - 1, int.MaxValue);
            story.CurrentChapter.ChangeTaskIndex_Debug(story.CurrentChapter.ChapterData.TasksData.Count);
        });
        visit.Run(0.7f);
        visit.Shot("home");

        var chapters = player.OpenChapters();
        visit.Shot("chapters");
        var middle = Sight.PointOf(chapters.m_BackHomeBtn.Owner) with { Y = Sight.PointOf(chapters.Owner).Y };
        player.TurnWheel(middle, -ChapterListNotches);
        visit.Run(0.5f);
        visit.Shot("last chapters");
        player.Tap(chapters.m_BackHomeBtn);
    }
}
