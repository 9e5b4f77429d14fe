namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>The picture moves, and people talk almost at once.</summary>
public sealed class DearloomStoryAnimation_Chapter1S1SB4 : DearloomStoryAnimation
{
    public const string Clip = "bg4";

    private const float Pause = 0.2f;

    protected override void Perform() => Uncover(() => Animate(Clip, () => After(Pause, TalkAndEnd)));
}
