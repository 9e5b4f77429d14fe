namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>The picture moves and lingers, without a word.</summary>
public sealed class DearloomStoryAnimation_Chapter1S1SB3 : DearloomStoryAnimation
{
    public const string Clip = "bg3";

    private const float Lingering = 1;

    protected override void Perform() => Uncover(() => Animate(Clip, () => After(Lingering, End)));
}
