using Dearloom.Game.Stage.Parts;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage;

/// <summary>The stage behind the home screen. It only shows a look: saving one is for <see cref="CharacterState"/>.</summary>
public sealed class DearloomMakeOverControl : Component
{
    public const float ZoomSeconds = 0.4f;

    private static readonly PerGame<DearloomMakeOverControl> controller = new();

    private Action? ZoomInFinished;
    private Action? ZoomOutFinished;

    public static DearloomMakeOverControl Controller => controller.Value;

    public required Camera CharacterCamera { get; set; }
    public required CameraRig CamBrain { get; set; }
    public required Timeline ZoomInDirector { get; set; }
    public required Timeline ZoomOutDirector { get; set; }

    public Camera Camera => CharacterCamera;
    public Figure CharacterAvatar { get; private set; } = null!;
    public Animator CharacterAnimator { get; private set; } = null!;
    public DearloomCharacter MakeOverCharacter { get; private set; } = new();
    public bool ZoomedIn { get; private set; }

    /// <summary>Builds a new avatar for the character, in place of any other, and dresses it.</summary>
    public void Init(CharacterState state)
    {
        CharacterAvatar.OrNull()?.Owner.Destroy();
        CharacterAvatar = ChapterAssetsProvider.Instance.GetCharacterAvatar(state.CharacterData.CharacterId)!.Instantiate<Figure>(Owner);
        CharacterAnimator = CharacterAvatar.Owner.Require<Animator>();
        MakeOverCharacter.Init(CharacterAvatar, RenderLayer.Home);
        MakeOverCharacter.LoadCharacter(state);
        MakeOverCharacter.ResetAnimationState();
    }

    /// <summary>Shows a worn entry, with the slots that it clears and the extras that it brings.</summary>
    public void ChangeMakeOver(MakeOverItem entry)
    {
        var catalogue = MakeOverCharacter.CharacterState.CharacterData;
        if (catalogue.GetDressUpData(entry.MakeOverId) is not { } slot)
            return;

        slot.RemoveIds.ForEach(MakeOverCharacter.RemovePart);
        foreach (var extra in slot.ExtraItemIds)
        {
            if (catalogue.GetMakeOverId(extra) is { } extraSlot)
                MakeOverCharacter.AttachPart(new() { MakeOverId = extraSlot, ItemId = extra });
        }
        MakeOverCharacter.MakeOver(entry);
    }

    /// <summary>
    /// Draws off what the entry takes away, each piece fading as it moves by the lift, and goes on once they have gone: a top
    /// rises over the head, trousers drop to the floor. The entry itself is shown only after that.
    /// </summary>
    public void SlipOff(MakeOverItem entry, Vector3 lift, Action next)
    {
        var slot = MakeOverCharacter.CharacterState.CharacterData.GetDressUpData(entry.MakeOverId);
        foreach (var id in (slot?.RemoveIds ?? []).Append(entry.MakeOverId).Distinct())
            foreach (var renderer in MakeOverCharacter.WornPart(id)?.GetAllInChildren<ModelRenderer>() ?? [])
                DearloomMakeOverPart.FadeAway(renderer, lift);
        Tweens.After(DearloomMakeOverPart.FadeSeconds, next, this);
    }

    public void ZoomIn(Action? finished) => Zoom(inwards: true, finished);

    public void ZoomOut(Action? finished) => Zoom(inwards: false, finished);

    public void PlayAnimation(string? trigger) => CharacterAnimator.Fire(trigger);

    protected override void OnCreate()
    {
        controller.Value = this;
        CharacterCamera.Layers = LayerSet.Of(RenderLayer.Home);
    }

    private void Zoom(bool inwards, Action? finished)
    {
        if (ZoomedIn == inwards)
        {
            finished?.Invoke();
            return;
        }

        (inwards ? ZoomOutDirector : ZoomInDirector).Stop();
        (inwards ? ZoomInDirector : ZoomOutDirector).Play();
        ZoomedIn = inwards;
        Pending(inwards) = finished;
        StartRoutine(FinishZoom(inwards));
    }

    private IEnumerable<Wait> FinishZoom(bool inwards)
    {
        yield return Wait.Seconds(ZoomSeconds);
        var finished = Pending(inwards);
        Pending(inwards) = null;
        finished?.Invoke();
    }

    private ref Action? Pending(bool inwards) => ref inwards ? ref ZoomInFinished : ref ZoomOutFinished;
}
