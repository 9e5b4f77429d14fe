/*
 * Uncovers the board, plays its clip, waits 0.3 seconds after the clip's event, then talks and
 * covers it.
 */
namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>The picture moves, then people talk.</summary>
public sealed class DearloomStoryAnimation_Chapter1S1SB1 : DearloomStoryAnimation
{
    public const string Clip = "bg1";

    private const float Pause = 0.3f;

    protected override void Perform() => Uncover(() => Animate(Clip, () => After(Pause, TalkAndEnd)));
}
