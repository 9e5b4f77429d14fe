namespace Dearloom.Game.Shell.Motion.Popups;

/// <summary>A popup that enters when it starts, closes once, and takes no more input from then on.</summary>
/// <remarks>A subclass that overrides <c>OnStart</c> must call the base.</remarks>
public abstract class PopupView : Component
{
    public required Image m_Background;
    public required UiRect m_Container;

    /// <summary>The button, if any, that just closes it.</summary>
    public Button? m_CloseButton;

    private bool hasEntered;

    public bool IsClosing { get; private set; }

    /// <summary>Plays the exit, takes the view away and then calls back. Only the first call counts.</summary>
    public void Close(Action? afterClosing = null, bool fadeBackground = true)
    {
        if (IsClosing)
            return;
        IsClosing = true;
        m_Container.Owner.GetOrAdd<UiGroup>().CatchesPointer = false;
        if (hasEntered)
            this.EXHidePopUpView(m_Background, m_Container, completion: Finish, bgAphaAnim: fadeBackground);
        else
            Finish();

        void Finish()
        {
            RemoveView();
            afterClosing?.Invoke();
        }
    }

    protected override void OnStart()
    {
        if (IsClosing)
            return;
        hasEntered = true;
        if (m_CloseButton is not null)
            OnTap(m_CloseButton, OnCloseTapped);
        this.EXShowPopUpView(m_Background, m_Container, completion: OnShown);
    }

    /// <summary>The entrance has ended. It is skipped if the popup is closed first.</summary>
    protected virtual void OnShown() { }

    protected virtual void OnCloseTapped() => Close();

    /// <summary>Takes the view off its window; a popup on another layer than the merge popups' overrides this.</summary>
    protected virtual void RemoveView() => ViewShowUtils.CloseMergePopUpView(Owner);

    /// <summary>Lets a tap on the background stand for the close button, while that is enabled.</summary>
    protected void CloseOnTapOutside() => ClickListener.Get(m_Background)!.onClickNull += () =>
    {
        if (!IsClosing && m_CloseButton?.Interactable != false)
            OnCloseTapped();
    };

    /// <summary>Makes a button do something for as long as the popup is not closing.</summary>
    protected void OnTap(Button button, Action action) => button.Clicked.Add(() =>
    {
        if (!IsClosing)
            action();
    });
}
