using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Playback;

namespace Dearloom.Game.Stage.Dialogue;

/// <summary>A chapter's story told as a dialogue on the stage. It returns to the home screen by itself.</summary>
public sealed class DearloomMakeOverStoryView : DialogScreen
{
    private const string PageTag = "makeover";

    protected override DialogManners Manners => DialogManners.Story;

    public override void BlackDisappearAniEvent()
    {
        LoomAudioPlayer.StopStoryBGM(fade: true);
        Speech.RestartHomeMusic();
        StoryViews.CloseToHome();
        HomeView.Instance!.HomeAppearAni(PageTag, Completion);
    }

    protected override TextAsset? LoadLines(string chapterId, string storyId) =>
        ChapterAssetsProvider.OfChapter<TextAsset>(chapterId, storyId);
}
