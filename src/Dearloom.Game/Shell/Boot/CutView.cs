namespace Dearloom.Game.Shell.Boot;

/// <summary>The transition that covers the screen while a scene or a story is changed behind it.</summary>
public sealed class CutView : Component
{
    public const string TemplateName = "DearloomCutView";
    public const string AnimationName = "zhuanchang";
    public const float SecondsToCover = 1;
    public const float SecondsToClear = 0.97f;

    public required UiSkeleton cutSkeleton;

    /// <summary>Runs while the screen is covered.</summary>
    public Action? Cutting { get; private set; }

    public Action? CuttingFinish { get; private set; }

    public static void ShowCutView(Action? cuttingAction, Action? cutFinish = null)
    {
        var view = BundleSourceProvider.Dearloom.LoadAsset<Template>(TemplateName)!.Instantiate<CutView>();
        (view.Cutting, view.CuttingFinish) = (cuttingAction, cutFinish);
        view.Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => StartRoutine(Play());

    // The callbacks are guarded, since a failing one would leave the screen covered for good.
    private IEnumerable<Wait> Play()
    {
        cutSkeleton.State.Play(0, AnimationName);
        yield return Wait.Seconds(SecondsToCover);
        Guard.Run(Cutting);
        yield return Wait.Seconds(SecondsToClear);
        Guard.Run(CuttingFinish);
        Owner.DestroyNow();
    }
}
