using Dearloom.Game.Stage.Parts;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.Steps;

/// <summary>Plays the scripted step of a makeover task that offers no choice. Whoever opens it also closes it.</summary>
public sealed class MakeOverStepView : Component
{
    public Template? m_RemoveParticle;

    private MakeOverStep step = null!;
    private Action? OnFinished;
    private SceneObject? particle;

    /// <summary>The entry to make visible, which is saved already.</summary>
    public MakeOverItem MakeOverItem { get; private set; } = null!;

    public string ChangeCharacterIdle { get; private set; } = "";

    internal static DearloomMakeOverControl Stage => DearloomMakeOverControl.Controller;
    internal static DearloomMakeOverHead Head => Stage.MakeOverCharacter.Head!;

    /// <summary>Opens the view of the entry's slot. A slot without one changes on the spot, so the story can go on.</summary>
    public static void Show(MakeOverItem entry, string changeCharacterIdle, Action? onFinished)
    {
        if (MakeOverSteps.All.FirstOrDefault(step => step.SlotId == entry.MakeOverId) is not { } step)
        {
            Log.Error($"The slot \"{entry.MakeOverId}\" has no makeover step.");
            Stage.ChangeMakeOver(entry);
            onFinished?.Invoke();
            return;
        }

        var view = StoryViews.Open<MakeOverStepView>(step.ViewName);
        (view.step, view.MakeOverItem, view.ChangeCharacterIdle, view.OnFinished) = (step, entry, changeCharacterIdle, onFinished);
        RotationTouchpad.Instance.NonRotation = true;
    }

    internal void Apply() => Stage.ChangeMakeOver(MakeOverItem);

    internal void ShowParticle()
    {
        particle = m_RemoveParticle!.Instantiate(Stage.CharacterAvatar.Owner);
        particle.Require<ParticleEmitter>().Play();
    }

    internal void DestroyParticle() => particle?.Destroy();

    protected override void OnStart() => Play(0);

    private void Play(int beat)
    {
        if (beat == step.Beats.Length)
            OnFinished?.Invoke();
        else if (this.IsAlive())
            step.Beats[beat](this, () => Play(beat + 1));
    }
}
