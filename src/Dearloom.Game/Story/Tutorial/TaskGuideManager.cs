/*
 * Keeps the tutorial's progress as one saved flag per step and decides from it which guides open.
 * Steps are saved in groups: FinishGuide gets the step that concludes a group and marks the
 * earlier ones with it. The entrance guides therefore come back until the task they lead to is
 * done.
 */
using Dearloom.Game.Stage.DressUp;
using static Dearloom.Game.Story.Tutorial.TaskGuideID;

namespace Dearloom.Game.Story.Tutorial;

/// <summary>Remembers which steps of the first chapter's tutorial are done, and opens those that have a screen.</summary>
public static class TaskGuideManager
{
    public const string FirstChapterId = "grow_up";
    public const string FirstStoryName = "StoryGrowUpStory1";
    public const string FirstTaskId = "1";
    public const string SecondTaskId = "2";

    /// <summary>
    /// The enum name is the save key, so renaming a step would lose its progress. A step never
    /// saved counts as not done.
    /// </summary>
    public static bool TaskGuideFinished(TaskGuideID id) => SaveDataHelper.Load(id.ToString(), false);

    /// <summary>
    /// Without a current chapter the comparison is with null, and the answer is false.
    /// </summary>
    public static bool CurrentIsFirstChapter() => DearStoryManager.Instance.CurrentChapter?.ChapterData.ChapterId == FirstChapterId;

    public static bool ShouldShowGuide(TaskGuideID id) => !TaskGuideFinished(id) && CurrentIsFirstChapter();

    /// <summary>Marks the group of steps that this one concludes. A step that concludes none marks nothing.</summary>
    public static void FinishGuide(TaskGuideID id)
    {
        foreach (var step in GroupOf(id))
            SaveDataHelper.Save(step.ToString(), true);
    }

    /// <summary>Does nothing, and never completes, when the story has been seen or is showing already.</summary>
    public static void ShowFirstStoryGuide(Action completion)
    {
        // Only looks at the flag; showing the story doesn't set it, so FinishGuide(FirstStory) has
        // to.
        if (TaskGuideFinished(FirstStory) || WindowManagerV2.GetView(FirstStoryName, StoryViews.Layer) is not null)
            return;

        LoomAudioPlayer.StopHomeBGM(fade: true);
        LoomAudioPlayer.PlayStoryBGM(StoryViews.StoryMusic);
        StoryViews.OpenStory(DearStoryManager.Instance.CurrentChapter.ChapterData.ChapterId, FirstStoryName, completion)
            .AnimateAppearance();
    }

    public static void ShowTaskEntranceIntroduceGuide(bool isPlayed)
    {
        if (!TaskGuideFinished(TaskEntrance_Introduce))
            LoomTaskGuideView.Show(isPlayed);
    }

    public static void ShowMakeOverSelectionGuide()
    {
        if (!TaskGuideFinished(MakeOverSelection))
            DearloomMakeOverSelectionGuideView.ShowMakeOverSelectionGuideView();
    }

    /// <summary>
    /// FinishFirstTask, for example, also marks TaskEntrance_Introduce, while
    /// TaskEntrance_Introduce passed by itself gives an empty group and saves nothing.
    /// </summary>
    private static TaskGuideID[] GroupOf(TaskGuideID id) => id switch
    {
        FirstStory => [id, ChapterCover],
        FinishFirstTask => [TaskEntrance_Introduce, id],
        CollectThreeLooms => [PlayToEarnMoney, HomePlayAlertGuide, id],
        MakeOverSelection => [TaskEntrance_MakeOver, FinishSecondTask, id],
        FinishThirdTask => [TaskEntrance_third, id],
        FinishFourthTask => [TaskEntrance_Fourth, id],
        HomePlayAlertGuide_Second => [PlayToEarnMoney_Second, id],
        FinishFifthTask => [TaskEntrance_Fifth, id],
        TaskEntrance_Sixth => [id],
        _ => [],
    };
}
