/*
 * Opens the stage at a chapter and reads through the story, talk and trailer of each of its tasks
 * in turn, with a picture of every page. Derived stops supply only the chapter, counted from 0.
 */
using Dearloom.Game.Story;
using Dearloom.Game.Story.Playback.Trailer;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Story;

/// <summary>Every page of a chapter's stories, dialogues and trailers, with the character as she looks by then.</summary>
public abstract class TaleStop(int chapter) : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenStage(chapter);
        if (chapter == 0)
            Read(TaskGuideManager.FirstStoryName, name => StorySetUp.OpenStory(name));
        // ToList copies the tasks, so the jumps inside the loop can't disturb the enumeration.
        foreach (var (index, task) in StageSetUp.Tasks.ToList().Index())
        {
            // The jump counts the task as done: task 0 is read at position 1.
            DearStoryManager.Instance.ToChapter_Debug(chapter, index + 1);
            Read(task.StoryID, name => StorySetUp.OpenStory(name));
            Read(task.MakeoverStoryId, name => StorySetUp.OpenTalk(name));
            Read(task.CoverId, name => PellChapterTrailerView.Show(name, () => WindowManagerV2.CloseAllViews(StoryViews.Layer)));
        }

        void Read(string name, Action<string> open)
        {
            // An empty name means that the task has nothing of this kind to read.
            if (name == "")
                return;
            open(name);
            visit.Player.ReadOn(_ => visit.Shot(name));
        }
    }
}
