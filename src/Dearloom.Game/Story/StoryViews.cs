using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story;

/// <summary>Opens the screens of the story over the home screen, and closes them again.</summary>
public static class StoryViews
{
    public const int Layer = WindowManagerV2.NormalWindowOrder;
    public const string StoryMusic = "story_BGM";

    /// <summary>The view below is out of reach, and stays in sight unless it is hidden.</summary>
    public static T Open<T>(string viewName, bool hidePreviousView = false) where T : class =>
        ViewShowUtils.ShowView(viewName, Layer, hidePreviousView)!.Require<T>();

    /// <summary>Opens one of a chapter's stories, which then waits to be told to appear.</summary>
    public static IStoryView OpenStory(string chapterId, string storyId, Action completion)
    {
        var template = ChapterAssetsProvider.OfChapter<Template>(chapterId, storyId);
        var story = WindowManagerV2.ShowView(template, Layer, false, true, true)!.Require<IStoryView>();
        story.Init(completion, chapterId, storyId);
        return story;
    }

    public static void Close(Component view) => WindowManagerV2.CloseView(view.Owner, Layer);

    public static void CloseToHome() => WindowManagerV2.CloseToView(LoomViewConst.KHomeView, Layer);
}
