namespace Dearloom.Game.Stage.Presentation;

/// <summary>The pair of buttons that turn the avatar while one is held.</summary>
public sealed class CharacterRotationButton : Component
{
    public const string ShowState = "ShowCharacterRotationButton";

    public required Image m_LeftBtnPressedBg;
    public required Image m_LeftBtnNotPressedBg;
    public required Image m_RightBtnPressedBg;
    public required Image m_RightBtnNotPressedBg;
    public required Animator m_Animator;

    /// <summary>On the style choice she stays as she is turned, to be seen from that side in each style.</summary>
    public bool IsMakeOverSelection { get; set; }

    public bool IsRightRotation { get; private set; }
    public bool IsPressed { get; private set; }

    public void IsMakeOverSelectionView(bool isSelection) => IsMakeOverSelection = isSelection;

    public void AppearAnimation() => m_Animator.Play(ShowState);

    public void OnPointerDown(bool isRight)
    {
        IsRightRotation = isRight;
        SetPressed(true);
    }

    public void OnPointerUp(bool isRight)
    {
        IsRightRotation = isRight;
        SetPressed(false);
        if (IsMakeOverSelection)
            RotationTouchpad.Instance.KeepPoseOnThisRelease();
        else
            RotationTouchpad.Instance.ModelCorrection();
    }

    protected override void OnUpdate()
    {
        if (IsPressed)
            RotationTouchpad.Instance.ModelRotation(IsRightRotation);
    }

    protected override void OnDisable() => SetPressed(false);

    private void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        var (pressed, raised) = IsRightRotation
            ? (m_RightBtnPressedBg, m_RightBtnNotPressedBg)
            : (m_LeftBtnPressedBg, m_LeftBtnNotPressedBg);
        (pressed.Enabled, raised.Enabled) = (isPressed, !isPressed);
    }
}
