/*
 * Builds the table from which MakeOverStepView.Show picks a script by slot id. A script is an
 * array of beats, and the view plays the next one only when the current one calls its callback, so
 * a beat that never calls it halts the step. The helpers at the end wrap a slot's own beats in the
 * shared openings and endings. Beats are static and shared, so whatever differs between runs is
 * read from the view passed in.
 */
using Dearloom.Game.Stage.Parts;
using static Dearloom.Game.Shell.Windows.LoomViewConst;
using static Dearloom.Game.Stage.Steps.MakeOverStep;
using static Dearloom.Game.Stage.Steps.MakeOverStepView;

namespace Dearloom.Game.Stage.Steps;

/// <summary>The scripts of the sixteen makeover steps.</summary>
public static class MakeOverSteps
{
    // Where each thing goes as it comes off, in metres, set before the steps that use them: over the head, to the floor, off the shoulders and back.
    private static readonly Vector3 Upwards = new(0, 0.42f, 0), Downwards = new(0, -0.3f, 0), Footwards = new(0, -0.06f, 0),
        OffShoulders = new(0, -0.22f, -0.08f);

    private static readonly Beat ZoomIn = (_, next) => MakeOverStepView.Stage.ZoomIn(next);
    private static readonly Beat ZoomOut = (_, next) => MakeOverStepView.Stage.ZoomOut(next);
    private static readonly Beat Apply = Do(view => view.Apply());
    private static readonly Beat Particle = Do(view => view.ShowParticle());
    private static readonly Beat EndParticle = Do(view => view.DestroyParticle());
    /// <summary>
    /// The idle is read when the beat runs, because the view gets it after this table is built.
    /// </summary>
    private static readonly Beat ChangeIdle = Do(view => MakeOverStepView.Stage.PlayAnimation(view.ChangeCharacterIdle));

    /// <summary>
    /// With no glasses on her there is nothing to fade, and Do still moves the script on. The hat
    /// and the litter work the same way.
    /// </summary>
    private static readonly Beat FadeGlasses = Do(_ => DearloomMakeOverGlass.GetGlasses()?.DoFadeGlasses());
    private static readonly Beat FadeHat = Do(_ => DearloomMakeOverHat.GetHat()?.DoFadeHat());
    private static readonly Beat FadeLitter = Do(_ => DearloomMakeOverHair.GetHair()?.DoFadeSth());
    private static readonly Beat GlassesParticle = Do(_ => Head.ShowGlassesParticle());

    /// <summary>
    /// The head's animation receives the callback itself, so the script waits until that animation
    /// reports its end.
    /// </summary>
    private static readonly Beat WashHair = (view, next) => Head.DoWashHairAnimation(view.MakeOverItem, next);
    private static readonly Beat WashFace = (_, next) => Head.DoWashFaceAnimation(next);
    private static readonly Beat CutHair = (view, next) => Head.DoCutHairAnimation(view.MakeOverItem, next);
    private static readonly Beat Shave = (view, next) => Head.DoShaveFaceAnimation(view.MakeOverItem, next);
    private static readonly Beat FaceMask = (view, next) => Head.DoFaceMaskAnimation(view.MakeOverItem, next);
    /// <summary>
    /// The blusher view takes the callback as its closing action, so the zoom out waits until that
    /// view has closed. The makeup slot's id is not Blush, so the whole face appears.
    /// </summary>
    private static readonly Beat Blusher = (view, next) => DearloomBlusherView.Show(next, view.MakeOverItem.MakeOverId);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the beats it lists;
    /// above them it would store nulls.
    /// </summary>
    public static IReadOnlyList<MakeOverStep> All { get; } =
    [
        new("remove_top", KRemoveTopView, Undress(Upwards, Apply, Particle, ChangeIdle)),
        new("remove_bottom", KRemoveBottomView, Undress(Downwards, Apply, Particle, ChangeIdle)),
        new("remove_all", KRemoveAllView, Undress(Upwards, Apply, Particle, ChangeIdle)),
        new("remove_shoes", KRemoveShoesView, Undress(Footwards, Apply, Particle)),
        new("remove_coat", KRemoveCoatView, Undress(OffShoulders, Particle, Apply)),
        new("remove_gloves", KRemoveGlovesView, [Pause(0.9f), Apply, ZoomOut]),
        new(SlotIds.Glasses, KRemoveGlassesView, FadeOff(FadeGlasses, GlassesParticle)),
        new(SlotIds.Hat, KRemoveHatView, FadeOff(FadeHat, Particle)),
        new("remove_sth_on_hair", KRemoveSthOnHairView, FadeOff(FadeLitter)),
        new("untie_hair", KUntieHairView, CloseUp(Pause(0.9f), Apply, Pause(0.16f))),
        new(SlotIds.WashHair, KWashHairView, CloseUp(Pause(0.7f), WashHair)),
        new(SlotIds.WashFace, KWashFaceView, CloseUp(WashFace, Pause(1.66f))),
        new("cut_hair", KCutHairView, CloseUp(CutHair, Pause(0.16f))),
        new("shave_face", KShaveFaceView, CloseUp(Shave, Pause(0.16f))),
        new("facial_mask", kFaceMaskView, CloseUp(Pause(0.15f), FaceMask, Pause(0.9f))),
        new(SlotIds.Makeup, KMakeupBlusherView, CloseUp(Pause(0.7f), Apply, Blusher)),
    ];

    private static Beat SlipOff(Vector3 lift) => (view, next) => MakeOverStepView.Stage.SlipOff(view.MakeOverItem, lift, next);

    // What comes off begins to go when the change always has, and the pause after it is shorter by as long as that takes,
    // so that the step ends when it always has.
    private static Beat[] Undress(Vector3 lift, params Beat[] change) =>
        [Pause(0.9f), SlipOff(lift), .. change, Pause(1.5f - DearloomMakeOverPart.FadeSeconds), EndParticle];

    /// <summary>
    /// The work runs between the two zooms, and the camera moves back only after the last beat of
    /// it has called on.
    /// </summary>
    private static Beat[] CloseUp(params Beat[] work) => [ZoomIn, .. work, ZoomOut];

    /// <summary>
    /// The item fades while she still wears it, and Apply comes only after the fade and 0.9 seconds
    /// more; applied sooner, the change could cut the fade short. EndParticle does nothing where
    /// the script made no particle through the view.
    /// </summary>
    private static Beat[] FadeOff(params Beat[] fade) =>
        CloseUp([Pause(0.8f), .. fade, Pause(DearloomMakeOverPart.FadeSeconds + 0.9f), EndParticle, Apply]);

    /// <summary>
    /// Tied to the view, so a step whose view is closed during a pause goes no further.
    /// </summary>
    private static Beat Pause(float seconds) => (view, next) => Tweens.After(seconds, next, view);

    /// <summary>
    /// Calls on at once, so neighbouring beats of this kind run within the same frame, in the order
    /// listed.
    /// </summary>
    private static Beat Do(Action<MakeOverStepView> action) => (view, next) =>
    {
        action(view);
        next();
    };
}
