namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>A popup over the board, all of whose buttons click.</summary>
public abstract class MergePopup : PopupView
{
    protected static T Open<T>(string viewName) where T : MergePopup =>
        ViewShowUtils.ShowMergePopUpView(viewName, hidePreviousView: false)!.Require<T>();

    protected sealed override void OnCloseTapped()
    {
        LoomAudioPlayer.PlayButtonClick();
        Decline();
    }

    /// <summary>What the close button does.</summary>
    protected virtual void Decline() => Close();

    protected void OnClick(Button button, Action action) => OnTap(button, () =>
    {
        LoomAudioPlayer.PlayButtonClick();
        action();
    });
}
