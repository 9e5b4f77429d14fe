namespace Dearloom.Game.Merge.Screens;

/// <summary>Covers the screen with a spinner while an ad is on its way.</summary>
public sealed class MergeLoadingController : LoomInstanceSingleton<MergeLoadingController>
{
    public const string View = "LoadingView";

    private SceneObject? _loadingView;

    public static void ShowLoadingView() =>
        Instance._loadingView = ViewShowUtils.ShowMergePopUpView(View, hidePreviousView: false);

    /// <summary>It does no harm if there is none.</summary>
    public static void CloseLoadingView(Action? callback = null)
    {
        if (Instance._loadingView.IsAlive())
            ViewShowUtils.CloseMergePopUpView(Instance._loadingView);
        Instance._loadingView = null;
        callback?.Invoke();
    }
}
