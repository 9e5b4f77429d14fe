namespace Dearloom.Game.Merge.Screens;

/// <summary>Shows a line of text for a moment.</summary>
public static class MergeToastController
{
    public const string View = "ToastView";

    public static void ShowAdsNotReady() => ShowToastWith("Ads not ready", 1);

    public static void ShowToastWith(string text, float seconds) => ShowToastWith(text, Vector3.Zero, isTop: false, seconds);

    /// <param name="isTop">
    /// Whether it springs up at the height of the position, rather than lie in the middle of the screen.
    /// </param>
    public static void ShowToastWith(string text, Vector3 position, bool isTop, float seconds)
    {
        var toast = ViewShowUtils.ShowMergePopUpView(View, false, true, false)!.Require<MergeToastView>();
        toast.StartRoutine(toast.Play(text, position.Y, isTop, seconds));
    }
}
