namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>People talk in front of a picture that needs no clip.</summary>
public sealed class DearloomStoryAnimation_Chapter2S2SB1 : DearloomStoryAnimation
{
    protected override void Perform() => Uncover(TalkAndEnd);
}
