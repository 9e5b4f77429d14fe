using Dearloom.Game.Story;

namespace Dearloom.Game.Stage.Dialogue;

/// <summary>The dialogue that follows a makeover task. It completes when it goes, whoever closes it.</summary>
public sealed class DearloomMakeOverDialogView : DialogScreen
{
    public const string TemplateName = "NormalDialogView";

    protected override DialogManners Manners => DialogManners.Dialogue;

    public override void BlackDisappearAniEvent() => StoryViews.Close(this);

    protected override TextAsset? LoadLines(string chapterId, string storyId) =>
        BundleSourceProvider.Dearloom.LoadAsset<TextAsset>(storyId);

    protected override void OnDestroy() => Completion?.Invoke();
}
