using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.Parts;

// The tools' animations, which play over the head, and the sparkles that follow some of them.
public sealed partial class DearloomMakeOverHead
{
    private const float ParticleSeconds = 0.5f;
    private const float WashParticleSeconds = 1.5f;

    public required Template FaceMaskAnimation { get; set; }
    public required Template WashHairAnimation { get; set; }
    public required Template WashFaceAnimation { get; set; }
    public required Template CutHairAnimation { get; set; }
    public required Template ShaveFaceAnimation { get; set; }
    public required Template LipAnimation { get; set; }
    public required Template BlusherAnimation { get; set; }

    public required Template LipParticle { get; set; }
    public required Template BlusherParticle { get; set; }
    public required Template EyeshadowParticle { get; set; }
    public required Template GlassesParticle { get; set; }
    public required Template WashFaceParticle { get; set; }

    private SceneObject Anchor => Eyebow.RootBone!.Parent!;

    public void DoFaceMaskAnimation(MakeOverItem entry, Action? completion) =>
        Perform(FaceMaskAnimation, "animation", completion, "huanfu", Applying(entry));

    public void DoWashHairAnimation(MakeOverItem entry, Action? completion) =>
        Perform(WashHairAnimation, "chuxian", completion, "huan", Applying(entry));

    /// <summary>The face only loses its dirt: no entry is applied.</summary>
    public void DoWashFaceAnimation(Action? completion) => Perform(WashFaceAnimation, "washface", completion, "change", WashOffDirt);

    public void DoCutHairAnimation(MakeOverItem entry, Action? completion) =>
        Perform(CutHairAnimation, "cut", completion, "change", Applying(entry));

    public void DoShaveFaceAnimation(MakeOverItem entry, Action? completion) =>
        Perform(ShaveFaceAnimation, "cut", completion, "xiaoshi", Applying(entry));

    public void DoLipAnimation(Action? completion) => Perform(LipAnimation, "kouhong", completion);

    public void DoBlusherAnimation(Action? completion) => Perform(BlusherAnimation, "saihong", completion);

    public void ShowLipParticle() => Show(LipParticle, ParticleSeconds);

    public void ShowBlusherParticle() => Show(BlusherParticle, ParticleSeconds);

    public void ShowEyeshadowParticle() => Show(EyeshadowParticle, ParticleSeconds);

    public void ShowGlassesParticle() => Show(GlassesParticle, ParticleSeconds);

    public void ShowWashFaceParticle() => Show(WashFaceParticle, WashParticleSeconds);

    private static Action Applying(MakeOverItem entry) => () => DearloomMakeOverControl.Controller.ChangeMakeOver(entry);

    private void Show(Template particle, float seconds) => particle.Instantiate(Anchor).DestroyAfter(seconds);

    private void Perform(Template tools, string animation, Action? completion, string? cue = null, Action? onCue = null)
    {
        var skeleton = tools.Instantiate<Skeleton>(Anchor);
        skeleton.State.Cued += name =>
        {
            if (name == cue)
                onCue?.Invoke();
        };
        skeleton.State.Play(0, animation).Completed += _ =>
        {
            completion?.Invoke();
            skeleton.Owner.Destroy();
        };
    }
}
