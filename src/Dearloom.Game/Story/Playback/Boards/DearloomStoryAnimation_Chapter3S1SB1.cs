namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>People talk in front of a picture, and taps still count while the cover returns.</summary>
public sealed class DearloomStoryAnimation_Chapter3S1SB1 : DearloomStoryAnimation
{
    protected override void Perform() => Uncover(() => Talk(Cover));
}
