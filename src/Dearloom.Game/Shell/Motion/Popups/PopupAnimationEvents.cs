namespace Dearloom.Game.Shell.Motion.Popups;

/// <summary>Runs a popup's latest completion when either of its clips ends.</summary>
public sealed class PopupAnimationEvents : Component
{
    public const string Shown = "show";
    public const string Hidden = "hide";

    public Action? Completed;

    public void Init(Action? completion) => Completed = completion;

    public void CommonPopupAnimationEnds(string text)
    {
        if (text is Shown or Hidden)
            Completed?.Invoke();
    }
}
