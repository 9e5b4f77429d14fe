using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Skeletal;

// The steps in which the player holds still or waits, and those that a feature plays.
public abstract partial class BaseSkeletonModelController
{
    private Action? rightSide;

    // The hint for a hold on a side of her head is shown in the half of the screen that the camera shows that side in: her
    // left in the right half, her right mirrored over to the left.
    private const int RightOfScreen = 1, LeftOfScreen = -1;

    // Where the hand of that hint presses and stays, as shares of the screen: on the hair of that side, where the tool
    // works, from the middle across and from the top down.
    private const float HoldHintAcross = 0.14f, HoldHintDown = 0.3f;

    /// <param name="holding">Told of the object that hears the finger while the hold waits for it, and of null once it is gone.</param>
    protected void PressAndHold(HoldPass pass, Action? done, Action<SceneObject?>? holding = null) =>
        PressAndHold(pass, done, atFullSpeed: true, holding: holding);

    /// <summary>
    /// Holds on the left, then waits for <see cref="HoldRightSide"/> so that the camera can cross over. The left side comes in
    /// at the speed that the model has; the right side, and each going out, at full speed.
    /// </summary>
    /// <param name="holding">Told of the object that hears the finger on either side, as for a single hold.</param>
    protected void HoldLeftSide(HoldPass left, HoldPass right, Action? leftDone, Action? done, Action<SceneObject?>? holding = null)
    {
        rightSide = () => PressAndHold(right, done, atFullSpeed: true, hintSide: LeftOfScreen, holding);
        PressAndHold(left, leftDone, atFullSpeed: false, hintSide: RightOfScreen, holding);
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

    private void PressAndHold(HoldPass pass, Action? done, bool atFullSpeed, int hintSide = 0, Action<SceneObject?>? holding = null)
    {
        if (atFullSpeed)
            Model.State.TimeScale = 1;
        PlayIfAny(pass.Enter, () => Hold(pass, hintSide, holding, () =>
        {
            holding?.Invoke(null);
            PlayAtFullSpeed(pass.Exit, () => done?.Invoke());
        }));
    }

    /// <summary>Has the eyes follow a feature's rubbing tool, and its hint show the rubbing over an area of the character.</summary>
    protected void WatchRubbing(SceneObject tool, GuideBox area)
    {
        Gaze?.InitFollowingTool(tool);
        var rubbed = Rect.Spanning(area.First.XY(), area.Third.XY());
        DragHint.Show(tool.Require<DraggedTool>(), rubbed);
        if (tool.Get<SeeThroughWhileHeld>() is { } look)
            look.WorkArea = rubbed;
        rubbing = tool;
        SeeThroughOnGuide(tool);
    }

    /// <param name="hintSide">
    /// Where the hint shows: 0 in its usual place, or else a hand held down on the half of the screen that the work is in.
    /// </param>
    private void Hold(HoldPass pass, int hintSide, Action<SceneObject?>? holding, Action done)
    {
        var tap = new SceneObject(pass.TapObjectName, modelObj).Add<ToolTapScript>();
        holding?.Invoke(tap.Owner);
        var (isDown, opened) = (false, pass.Opening == SoundName.none);
        Play(Model, pass.Hold, Finish);
        Model.State.TimeScale = 0;
        var finished = false;
        Func<Vector2> hintPoint = HintPoint;
        ShowHint();
        StartRoutine(KeepHintOnTool());

        // A finger already down, pressed while the tool came in or the camera moved, is heard as the tap starts listening.
        tap.SetTouchDownAndTouchUpCallback(Press, Lift);
        tap.Init();

        void Press()
        {
            (isDown, Model.State.TimeScale) = (true, 1);
            if (Lines?.Pressed is { } pressed)
                Log.Info(pressed);
            if (opened)
                Loop();
            else
            {
                opened = true;
                After(pass.OpeningDelay, Open);
            }
        }

        // The tool starts up a moment after the first press. A finger lifted by then has stopped it again: its hum would
        // otherwise go on, with nothing held, over the fade of the lift.
        void Open()
        {
            PlaySound(pass.Opening);
            if (isDown)
                Loop();
        }

        void Loop()
        {
            if (pass.Sound != SoundName.none)
                SoundMgr.Instance.PlaySound(pass.Sound, loop: true);
        }

        void Lift()
        {
            (isDown, Model.State.TimeScale) = (false, 0);
            if (Lines?.Lifted is { } lifted)
                Log.Info(lifted);
            Hush(pass.FadesSound);
        }

        // The hand presses where the tool has got to on the screen, so that it stays on the tool as the camera comes over
        // to the side and comes back on it after each lift.
        IEnumerable<Wait> KeepHintOnTool()
        {
            while (true)
            {
                yield return Wait.Frame;
                if (finished)
                    yield break;
                if (!isDown)
                    ShowHint();
            }
        }

        void ShowHint()
        {
            if (hintSide == 0)
            {
                ShowFingerGuideView();
                return;
            }
            if (pass.Stroked)
                FixFingerGuide.Open().HoldDownFrom(HintPoint());
            else
                FixFingerGuide.Open().HoldAt(hintPoint);
        }

        // Asked in every frame while the hold waits: the hand keeps to the tool without a new closure each time.
        Vector2 HintPoint() => ToolOnScreen(pass.Tool)
            ?? new(Screen.Width * (0.5f + hintSide * HoldHintAcross), Screen.Height * (1 - HoldHintDown));

        void Finish()
        {
            (isDown, finished) = (false, true);
            Hush(pass.FadesSound);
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

    /// <summary>Where a part of the model is on the screen as it is posed now; null for none, or one not in the picture.</summary>
    private Vector2? ToolOnScreen(string? part)
    {
        if (part is null || Model.Slot(part) is not { } slot || Camera.Main is not { } camera)
            return null;
        var at = camera.WorldToScreen(Model.Owner.ToWorld(slot.Position.WithZ()));
        return Screen.Bounds.Contains(at) ? at : null;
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
