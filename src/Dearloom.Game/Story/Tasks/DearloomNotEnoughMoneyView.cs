/*
 * Offers two ways out of the popup. The continue button closes it and, 0.06 s later, removes it
 * and runs the caller's action; the close button runs no such action, but brings the home screen
 * back if the popup came from there.
 */
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Story.Tasks;

/// <summary>A popup that sends a player who is short of coins on to earn some.</summary>
public sealed class DearloomNotEnoughMoneyView : PopupView
{
    public const string TemplateName = "NoMoneyView";

    private const float ContinueDelay = 0.06f;

    public required Button m_ContinueBtn;
    public required Label m_Title;

    private Action? DisappearLastViewAction;

    public bool IsFormTopArea { get; private set; }
    public bool IsFromHome { get; private set; }

    public static void Show(bool isFormTopArea, bool isFromHome, Action? disappearLastView)
    {
        // The flags and the action arrive after the view is open, so they are read only in
        // response to taps.
        var view = StoryViews.Open<DearloomNotEnoughMoneyView>(TemplateName);
        (view.IsFormTopArea, view.IsFromHome, view.DisappearLastViewAction) = (isFormTopArea, isFromHome, disappearLastView);
        view.m_Title.Text = isFormTopArea ? "Earn Money" : "Not Enough Money!";
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_ContinueBtn.OnTap(() =>
        {
            Close(fadeBackground: false);
            Tweens.After(ContinueDelay, Continue, this);
        });
    }

    protected override void OnCloseTapped()
    {
        LoomAudioPlayer.PlayButtonClick();
        Close(IsFromHome ? () => HomeView.Instance.HomeAppearAni("not_enough_money_page") : null);
    }

    protected override void RemoveView() => StoryViews.Close(this);

    private void Continue()
    {
        // The popup is removed before the caller's action deals with the view beneath.
        RemoveView();
        DisappearLastViewAction?.Invoke();
    }
}
