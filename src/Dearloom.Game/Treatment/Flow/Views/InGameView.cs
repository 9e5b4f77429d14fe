using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Pickers;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The screen over a running level: Back, Next, the skip button, the picker and the work meter.</summary>
/// <remarks>After Back the level runs on under the transition, so once closed it lets every call pass unheeded.</remarks>
public sealed partial class InGameView : DeactivatingView
{
    private const float ParkingDistance = 400;
    private const float WelcomeFadeSeconds = 0.5f, WelcomeSeconds = 6;

    public required SceneObject BackBtn;
    public required SlidingButton NextBtn;
    public required SlidingButton SkipRightEyeBtn;
    public required CommonSelectWidget CommonSelectWidget;

    /// <summary>How much of the work of a rub, a hold or a round of dabs is done.</summary>
    public required WorkMeter WorkMeter;

    /// <summary>A word of greeting over the very first level, which opens the game with no other words.</summary>
    public required UiGroup Welcome;

    private bool isClosed;

    /// <summary>Null once the player has pressed Back.</summary>
    public static InGameView? Current => ViewController.GetView<InGameView>(nameof(InGameView));

    /// <summary>What the next press of Next does instead of asking the level's controller.</summary>
    public Action? NextBtnCallback { get; private set; }
    public Action? SkipBtnCallback { get; private set; }

    public override void Init(object?[] data)
    {
        NextBtn.Park(ParkingDistance);
        SkipRightEyeBtn.Park(-ParkingDistance);
        BackBtn.IsActive = GameContoller.Instance.asmrGameData.completedLevels.Count > 0;
        CommonSelectWidget.Init();
        Greet(isFirstVisit: !BackBtn.IsActive);
    }

    private void Greet(bool isFirstVisit)
    {
        Welcome.Owner.IsActive = isFirstVisit;
        if (!isFirstVisit)
            return;
        Welcome.Alpha = 0;
        Tweens.Sequence(Welcome)
            .Then(Welcome.FadeTo(1, WelcomeFadeSeconds))
            .Wait(WelcomeSeconds)
            .Then(Welcome.FadeTo(0, WelcomeFadeSeconds))
            .WhenDone(() => Welcome.Owner.IsActive = false);
    }

    public override void Close()
    {
        isClosed = true;
        ViewController.CloseView(Owner);
    }

    public void ShowNext() => NextBtn.Slide(true);

    public void hideNext() => NextBtn.Slide(false);

    public void ShowSkipRightEyeBtn() => SkipRightEyeBtn.Slide(true);

    public void hideSkipRightEyeBtn() => SkipRightEyeBtn.Slide(false);

    public void GetNextBtnCallback(Action? callback) => NextBtnCallback = callback;

    public void GetSkipRightEyeBtnCallback(Action? callback) => SkipBtnCallback = callback;

    /// <summary>Shows Next; its press hides it again and goes on.</summary>
    public void WaitForNext(Action then)
    {
        ShowNext();
        GetNextBtnCallback(() =>
        {
            hideNext();
            then();
        });
    }

    public void OnNextBtnClick()
    {
        if (!NextBtn.IsShown)
            return;

        PlayClick();
        // Taken before it runs, as it may leave the next one.
        (var pending, NextBtnCallback) = (NextBtnCallback, null);
        if (pending is not null)
            pending();
        else
            GameContoller.Instance.currentController?.DoBtnClickNextStep();
    }

    public void OnSkipRightEyeBtnClick()
    {
        PlayClick();
        (var pending, SkipBtnCallback) = (SkipBtnCallback, null);
        pending?.Invoke();
    }

    public void OnBackToHomeClick()
    {
        var game = GameContoller.Instance;
        var progress = game.Mode == GameMode.Level ? game.PercentDone(GameData.Instance.currentLevel) : 0;
        BehaviorTrackerUtil.Instance.QuitASMRReward(progress, AsmrScene.LevelNum);
        PlayClick();
        Close();
        game.BackMainScene();
    }

    public void Test() => ViewController.ShowView(nameof(GameCompletedView), hideLast: true);

    /// <summary>Once the last step is done the level can no longer be given up, on its way to the photo.</summary>
    public void HideBack()
    {
        if (!isClosed)
            BackBtn.IsActive = false;
    }

    // A button on a moving scene looks left behind, and a press on it would act on a shot not yet reached.
    protected override void OnLateUpdate()
    {
        var isMoving = CameraHelper.Instance.IsMoving;
        NextBtn.HoldBack(isMoving);
        SkipRightEyeBtn.HoldBack(isMoving);
    }

    private static void PlayClick() => SoundMgr.Instance.PlaySound(SoundName.push_button);
}
