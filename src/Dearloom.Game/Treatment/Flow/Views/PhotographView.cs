/*
 * Plays the taking of a photo once Done is pressed: button and frame fade together, the shutter
 * sounds, the mask flashes, and Finish closes the screen and calls back. Init must be given the
 * callback as its first argument.
 */
namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The viewfinder over the finished makeover. Done takes the photo, and then it calls back.</summary>
public sealed class PhotographView : View
{
    private const float Beat = 0.3f;
    private const float FlashSeconds = 0.4f;

    public required NormalClickButton m_btn_Done;
    public required Image m_trans_Mask;
    public required UiGroup m_trans_Frame;

    private Action? m_Callback;

    /// <summary>
    /// With no argument, or a first one that is not an Action, this is null and Finish only closes
    /// the screen.
    /// </summary>
    public override void Init(object?[] data) => m_Callback = data.FirstOrDefault() as Action;

    public override void Show() => m_btn_Done.Clicked.Add(OnBtnDownClicked);

    public override void Close()
    {
        m_btn_Done.Clicked.Remove(OnBtnDownClicked);
        ViewController.CloseView(Owner);
    }

    private void OnBtnDownClicked()
    {
        // Off until Finish, so that a second press does not start the sequence again.
        m_btn_Done.Interactable = false;
        Tweens.Sequence(this)
            .Wait(Beat)
            .Then(m_btn_Done.Owner.GetOrAdd<UiGroup>().FadeTo(0, Beat))
            .With(m_trans_Frame.FadeTo(0, Beat))
            .Then(() => SoundMgr.Instance.PlaySound(SoundName.take_photo))
            .Wait(Beat)
            .Then(m_trans_Mask.FadeTo(1, FlashSeconds))
            .Then(m_trans_Mask.FadeTo(0, FlashSeconds))
            .WhenDone(Finish);
    }

    private void Finish()
    {
        m_btn_Done.Interactable = true;
        m_btn_Done.Owner.IsActive = false;
        // Closed before the callback, so that a screen opened by it does not stack over this one.
        Close();
        m_Callback?.Invoke();
    }
}
