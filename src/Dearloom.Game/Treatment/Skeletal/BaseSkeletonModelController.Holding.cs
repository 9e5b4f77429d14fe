using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Skeletal;

// The steps in which the player holds still or waits, and those that a feature plays.
public abstract partial class BaseSkeletonModelController
{
    private Action? rightSide;

    protected void PressAndHold(HoldPass pass, Action? done) =>
        PlayAtFullSpeed(pass.Enter, () => Hold(pass, () => PlayAtFullSpeed(pass.Exit, () => done?.Invoke())));

    /// <summary>Holds on the left, then waits for <see cref="HoldRightSide"/> so that the camera can cross over.</summary>
    protected void HoldLeftSide(HoldPass left, HoldPass right, Action? leftDone, Action? done)
    {
        rightSide = () => PressAndHold(right, done);
        PressAndHold(left, leftDone);
    }

    protected void HoldRightSide() => rightSide?.Invoke();

    /// <summary>Plays a healing animation while a ring fills beside it, and closes the ring, if still open, as it ends.</summary>
    protected void Recover(string animation, float ringSeconds, Action? done)
    {
        Play(Model, animation, CircleProgressView.Dismiss + done);
        CircleProgressView.OpenBesideMiddle(ringSeconds);
        PlaySound(SoundName.disappear);
    }

    /// <summary>Lets a feature play a part of a step, and destroys it when it has finished.</summary>
    /// <param name="start">Fills in the feature's fields and calls its <c>Init</c> with the given finish callback.</param>
    protected T HandOff<T>(string template, SceneObject? parent, Action<T, Action> start, Action? done, float lingers = 0)
        where T : Component
    {
        var feature = Feature.Create<T>(template, parent);
        start(feature, () =>
        {
            if (lingers > 0)
                DelayDestory(feature.Owner, lingers);
            else
                feature.Owner.Destroy();
            done?.Invoke();
        });
        return feature;
    }

    private void Hold(HoldPass pass, Action done)
    {
        var tap = new SceneObject(pass.TapObjectName, modelObj).Add<ToolTapScript>();
        ShowFingerGuideView();
        Play(Model, pass.Hold, Finish);
        Model.State.TimeScale = 0;
        tap.Init();
        tap.SetTouchDownAndTouchUpCallback(Press, Lift);

        void Press()
        {
            Model.State.TimeScale = 1;
            if (pass.Sound != SoundName.none)
                SoundMgr.Instance.PlaySound(pass.Sound, loop: true);
        }

        void Lift()
        {
            Model.State.TimeScale = 0;
            Hush(pass.FadesSound);
        }

        void Finish()
        {
            Hush(gradually: false);
            HideFingerGuideView();
            tap.Unload();
            Markers.Remove(tap.Owner);
            done();
        }

        void Hush(bool gradually)
        {
            if (pass.Sound == SoundName.none)
                return;
            if (gradually)
                SoundMgr.Instance.StopSoundGradual();
            else
                SoundMgr.Instance.StopSound();
        }
    }

    private void PlayAtFullSpeed(string? animation, Action then)
    {
        Model.State.TimeScale = 1;
        PlayIfAny(animation, then);
    }

    private void PlayIfAny(string? animation, Action then)
    {
        if (animation is null)
            then();
        else
            Play(Model, animation, then);
    }
}
