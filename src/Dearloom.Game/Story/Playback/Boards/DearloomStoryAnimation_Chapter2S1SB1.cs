namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>The picture begins to move while the cover is still leaving; then people talk.</summary>
public sealed class DearloomStoryAnimation_Chapter2S1SB1 : DearloomStoryAnimation
{
    public const string Clip = "chapter_2_story_1_bg";

    private const float Pause = 0.3f;

    protected override void Perform()
    {
        Uncover();
        After(Pause, () => Animate(Clip, () => After(Pause, TalkAndEnd)));
    }
}
