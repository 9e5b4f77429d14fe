/*
 * Loads a view's template by name and hands it to WindowManagerV2 with a layer and display flags.
 * ShowView takes templates from the Dearloom source and ShowMergeView from the Merge source; the
 * other Show methods only fix the layer and pass through one of these two. Merge popups also
 * switch the board's idle hints through the ChangeTipTimerStates event, so they should be opened
 * and closed by the pair of methods here.
 */
namespace Dearloom.Game.Shell.Windows;

/// <summary>Opens the views of the home side and of the merge board by name, each from its package and on its layer.</summary>
/// <remarks>The three flags are those of <see cref="WindowManagerV2"/>; the last one shields the view below.</remarks>
public static class ViewShowUtils
{
    public static SceneObject? ShowView(
        string viewName, int orderLayer, bool hidePreviousView, bool isScreenMatchWidth = true,
        bool needScreenLastWindowClick = true) =>
        WindowManagerV2.ShowView(
            BundleSourceProvider.Dearloom.LoadAsset<Template>(viewName),
            orderLayer, hidePreviousView, isScreenMatchWidth, needScreenLastWindowClick);

    /// <summary>
    /// Leaves the last two flags at their defaults, so the view matches the screen width and
    /// shields the one below.
    /// </summary>
    public static SceneObject? ShowPopUpView(string viewName) =>
        ShowView(viewName, WindowManagerV2.PopUpWindowOrder, hidePreviousView: true);

    public static SceneObject? ShowMergeView(
        string viewName, int orderLayer, bool hidePreviousView, bool isScreenMatchWidth = true,
        bool needScreenLastWindowClick = true) =>
        WindowManagerV2.ShowView(
            BundleSourceProvider.Merge.LoadAsset<Template>(viewName),
            orderLayer, hidePreviousView, isScreenMatchWidth, needScreenLastWindowClick);

    public static SceneObject? ShowMergeBackgroundView(
        string viewName, bool hidePreviousView, bool isScreenMatchWidth = true, bool needScreenLastWindowClick = true) =>
        ShowMergeView(
            viewName, WindowManagerV2.BackgroundWindowOrder, hidePreviousView, isScreenMatchWidth, needScreenLastWindowClick);

    public static SceneObject? ShowMergeNormalView(
        string viewName, bool hidePreviousView, bool isScreenMatchWidth = true, bool needScreenLastWindowClick = true) =>
        ShowMergeView(
            viewName, WindowManagerV2.NormalWindowOrder, hidePreviousView, isScreenMatchWidth, needScreenLastWindowClick);

    /// <summary>The board's idle hints rest until the last popup has closed.</summary>
    public static SceneObject? ShowMergePopUpView(
        string viewName, bool hidePreviousView, bool isScreenMatchWidth = true, bool needScreenLastWindowClick = true)
    {
        // Sent before the popup is loaded and shown, so the hints are already resting when it
        // appears.
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, false);
        return ShowMergeView(
            viewName, WindowManagerV2.PopUpWindowOrder, hidePreviousView, isScreenMatchWidth, needScreenLastWindowClick);
    }

    /// <summary>
    /// Takes no view, unlike the two closers below: the layer alone tells the manager what to
    /// close.
    /// </summary>
    public static void CloseMergeBackgroundView() => WindowManagerV2.CloseView(WindowManagerV2.BackgroundWindowOrder);

    public static void CloseMergeNormalView(SceneObject? view) =>
        WindowManagerV2.CloseView(view, WindowManagerV2.NormalWindowOrder);

    public static void CloseMergePopUpView(SceneObject? view)
    {
        WindowManagerV2.CloseView(view, WindowManagerV2.PopUpWindowOrder);
        // Asked after closing, so it sees what is left. With two popups open, closing the first
        // still finds a top view and sends nothing; closing the second finds none and wakes the
        // hints. Views opened by ShowPopUpView share this layer and count too.
        if (WindowManagerV2.GetTopView(WindowManagerV2.PopUpWindowOrder) is null)
            EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
    }
}
