using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops;

/// <summary>
/// The home screen once the last chapter is finished, with Play alone and wide and no Tasks button, and the chapter list with
/// every card complete.
/// </summary>
public sealed class StoryEndStop : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenHome(() =>
        {
            var story = DearStoryManager.Instance;
            story.ToChapter_Debug(story.ChaptersData.Count - 1, int.MaxValue);
            story.CurrentChapter.ChangeTaskIndex_Debug(story.CurrentChapter.ChapterData.TasksData.Count);
        });
        visit.Run(0.7f);
        visit.Shot("home");
        HomeMenusStop.PictureChapters(visit);
    }
}
