using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Stage.Reveal;

/// <summary>The second stage, on which the reveal shows the finished look to a circling camera.</summary>
public sealed class DearloomStageShow : Component
{
    public required Camera StageCamera;
    public required Timeline Director;

    public Camera Camera => StageCamera;
    public DearloomCharacter StageCharacter { get; private set; } = new();

    public void LoadCharacter()
    {
        var state = DearStoryManager.Instance.CurrentCharacter;
        var avatar = ChapterAssetsProvider.Instance.GetCharacterAvatar(state.CharacterData.CharacterId)!.Instantiate<Figure>(Owner);
        CharacterScreenAdaptation.Instance.AdaptScreen(avatar.Owner);
        StageCharacter.Init(avatar, RenderLayer.Reveal);

        // Her shadow is no part, and must come along too.
        StageCharacter.SetCharacterLayer(avatar.Owner);
        StageCharacter.LoadCharacter(state);
        StageCharacter.ResetAnimationState();
    }

    public void OrbitCamera() => Director.Enabled = true;
}
