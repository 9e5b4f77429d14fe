/*
 * Starts what a bought task leads to and chains the screens that follow through callbacks. Play
 * picks a story, a makeover or the reveal by the task's type; the first two end in
 * OnFinishedMakeOver, which may add a dialogue before ShowTrailerOrHome. A chapter's ending goes
 * another way: OnRevealRewardOpen plays the reveal task's story, if it has one, and
 * MoveToNextChapter then opens the next list or the home screen. The tag handed along tells the
 * home screen what the player returns from.
 */
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Stage.Dialogue;
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Stage.Reveal;
using Dearloom.Game.Stage.Steps;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Playback.Trailer;

namespace Dearloom.Game.Story.Tasks;

// What a bought task plays, and the way from there back home or on to the next chapter. Most of it outlives the list.
public sealed partial class TasksListView
{
    private const float StoryDelay = 0.06f;

    private static void RevealFinial(ChapterTaskData task)
    {
        BehaviorTrackerUtil.Instance.CompleteChapter();
        DearloomMakeOverRevealView.Show(() => HomeView.ReturnFrom(task.MakeoverStoryId, HomeView.Instance.EnterTasksView));
    }

    private static void ShowTrailerOrHome(ChapterTaskData task, string tag)
    {
        if (task.CoverId == "")
            HomeView.ReturnFrom(tag);
        else
            PellChapterTrailerView.Show(task.CoverId, () => HomeView.Instance.HomeAppearAni(tag));
    }

    private static void MoveToNextChapter(bool wereAllFinished, string tag)
    {
        DearStoryManager.Instance.MoveToNextChapterIfPossible();
        // The record belongs to the chapter just left, so it is dropped before Show can open a
        // list that would look for it.
        needDisappearedAniTasksInfo = null;
        StoryViews.CloseToHome();
        if (wereAllFinished)
            HomeView.Instance.HomeAppearAni(tag);
        else
            Show(isPlayMaskBgAni: false);
    }

    private void Play(ChapterTaskData task)
    {
        switch (task.TaskType)
        {
            case ChapterTaskData.StoryType:
                BehaviorTrackerUtil.Instance.EnterNewChapter();
                StartRoutine(CutToStoryView(task.StoryID, () => OnFinishedMakeOver(task, task.StoryID)));
                break;
            case ChapterTaskData.MakeoverType:
                MakeOver(task, () => OnFinishedMakeOver(task, task.MakeOverId));
                break;
            case ChapterTaskData.RevealType:
                RevealFinial(task);
                break;
            // The task is already paid for and the list's buttons are off, so an unknown type
            // still goes on towards home instead of stranding the player here.
            default:
                Log.Error($"Task {task.Id} is of the unknown type \"{task.TaskType}\".");
                StoryViews.Close(this);
                OnFinishedMakeOver(task, "");
                break;
        }
    }

    private void MakeOver(ChapterTaskData task, Action finished)
    {
        var character = DearStoryManager.Instance.CurrentCharacter;
        var slot = character.CharacterData.GetDressUpData(task.MakeOverId);
        character.CurrentMakeOver.UnlockMakeOver(task.MakeOverId);
        // A missing slot fails this pattern as well, and is dealt with below once the list is
        // closed.
        if (slot is { MultiChoice: true })
        {
            DearloomMakeOverSelectionView.Show(character, slot, task, finished, null);
            return;
        }

        StoryViews.Close(this);
        if (slot is null)
        {
            Log.Error($"Task {task.Id} has no makeover step for the slot \"{task.MakeOverId}\".");
            finished();
            return;
        }

        character.ChangeIdle(task.ChangeCharacterIdle);
        // With nothing to choose, the slot's first item is put on, so its item list must not be
        // empty.
        var entry = character.ChangeMakeOver(slot.MakeOverId, slot.MakeOverItemsData[0].ItemId);
        MakeOverStepView.Show(entry, task.ChangeCharacterIdle, finished);
    }

    private IEnumerable<Wait> CutToStoryView(string storyName, Action completion)
    {
        yield return Wait.Seconds(StoryDelay);
        LoomAudioPlayer.StopHomeBGM(fade: true);
        // Filled by the first callback and used by the second, so the cut has to run them in that
        // order. The list stays open until the second one, when the story is there to take its
        // place.
        IStoryView? story = null;
        CutView.ShowCutView(() => story = StoryViews.OpenStory(CurrentChapter.ChapterData.ChapterId, storyName, completion), () =>
        {
            LoomAudioPlayer.PlayStoryBGM(StoryViews.StoryMusic);
            StoryViews.Close(this);
            story!.AnimateAppearance();
        });
    }

    /// <summary>
    /// With a MakeoverStoryId, the dialogue plays first and its id replaces the tag; without one,
    /// the caller's tag goes on unchanged.
    /// </summary>
    private void OnFinishedMakeOver(ChapterTaskData task, string tag)
    {
        if (task.MakeoverStoryId == "")
        {
            ShowTrailerOrHome(task, tag);
            return;
        }

        var dialogue = StoryViews.Open<IStoryView>(DearloomMakeOverDialogView.TemplateName);
        dialogue.Init(() => ShowTrailerOrHome(task, task.MakeoverStoryId), CurrentChapter.ChapterData.ChapterId, task.MakeoverStoryId);
        dialogue.AnimateAppearance();
    }

    private void OnRevealRewardOpen(ChapterTaskData reveal)
    {
        // Read before the move to the next chapter can alter the answer, and kept for MoveOn,
        // which may run only after a whole story.
        var wereAllFinished = DearStoryManager.Instance.AreAllChaptersFinished();
        if (reveal.StoryID == "")
            MoveOn();
        else
            StartRoutine(CutToStoryView(reveal.StoryID, MoveOn));

        void MoveOn() => MoveToNextChapter(wereAllFinished, reveal.StoryID);
    }
}
