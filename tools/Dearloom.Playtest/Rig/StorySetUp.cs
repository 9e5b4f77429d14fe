/*
 * Both methods open a view for the current chapter, start its appearance and wrap the completion
 * so that null is allowed.
 */
using Dearloom.Game.Stage.Dialogue;
using Dearloom.Game.Story;

namespace Dearloom.Playtest.Rig;

/// <summary>Short cuts into the current chapter's stories and dialogues, for tests and the tour.</summary>
public static class StorySetUp
{
    /// <summary>
    /// Read anew at each call, so it follows a change of chapter.
    /// </summary>
    private static string ChapterId => DearStoryManager.Instance.CurrentChapter.ChapterData.ChapterId;

    public static void OpenStory(string storyId, Action? completion = null) =>
        StoryViews.OpenStory(ChapterId, storyId, () => completion?.Invoke()).AnimateAppearance();

    public static DialogScreen OpenTalk(string talkId, Action? completion = null)
    {
        var talk = StoryViews.Open<DialogScreen>(DearloomMakeOverDialogView.TemplateName, hidePreviousView: true);
        // Init hands over the talk before the appearance starts.
        talk.Init(() => completion?.Invoke(), ChapterId, talkId);
        talk.AnimateAppearance();
        return talk;
    }
}
