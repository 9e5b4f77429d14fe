namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>People talk, then the picture moves on into the cover.</summary>
public sealed class DearloomStoryAnimation_Chapter1S1SB2 : DearloomStoryAnimation
{
    public const string Clip = "bg2";

    private const float PauseBeforeTalk = 0.2f;
    private const float PauseAfterTalk = 0.3f;

    protected override void Perform() => Uncover(() => After(PauseBeforeTalk, () => Talk(() => Animate(Clip, End, PauseAfterTalk))));
}
