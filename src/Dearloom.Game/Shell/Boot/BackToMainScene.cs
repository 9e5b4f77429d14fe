/*
 * Shows the character stage that GameEntry keeps across scenes, resets its animation, points the
 * reward flights at this scene's main camera and opens the home view. The normal window is fetched
 * earlier, in OnCreate, and the camera is fitted a frame later.
 */
using Dearloom.Game.Stage;

namespace Dearloom.Game.Shell.Boot;

/// <summary>Builds the home side up again when a treatment level is left.</summary>
public sealed class BackToMainScene : Component
{
    public const string SceneName = "BackToMain";

    protected override void OnCreate() => WindowManagerV2.GetWindow(WindowManagerV2.NormalWindowOrder);

    protected override void OnStart()
    {
        this.DelayFrameAction(1, WindowManagerV2.FitMainCamera);
        GameEntry.ShowCharacter();
        DearloomMakeOverControl.Controller?.MakeOverCharacter.ResetAnimationState();
        LoomRewardFlyAnimation.Instance.UseMainCamera();
        ViewShowUtils.ShowView(LoomViewConst.KHomeView, WindowManagerV2.NormalWindowOrder, hidePreviousView: true);
    }
}
