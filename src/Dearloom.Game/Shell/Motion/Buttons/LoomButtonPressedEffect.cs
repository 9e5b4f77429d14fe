namespace Dearloom.Game.Shell.Motion.Buttons;

/// <summary>Bounces a usable button for as long as it is held. A bounce that has begun runs to its end.</summary>
public class LoomButtonPressedEffect : Component, IPressable, IHoverable
{
    private const float BeatSeconds = 0.08f;

    public Button? m_Button;

    private bool m_Looping;

    public void SetButton(Button btn) => m_Button = btn;

    public bool IsButtonClickable() => m_Button is { Enabled: true, Interactable: true };

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        Owner.LocalScale = Vector3.One;
        Tweens.Kill(this);
        m_Looping = true;
        BounceIfHeld();
    }

    public virtual void OnPointerUp(PointerEvent pointer) => UnPressed();

    public virtual void OnPointerExit(PointerEvent pointer) => UnPressed();

    public void UnPressed() => m_Looping = false;

    public void Presse() => Tweens.Sequence(this)
        .Then(Owner.ScaleTo(0.9f, BeatSeconds)).Then(Owner.ScaleTo(1.02f, BeatSeconds)).Then(Owner.ScaleTo(1, BeatSeconds))
        .WhenDone(BounceIfHeld);

    void IPressable.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressable.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    void IHoverable.OnExit(PointerEvent pointer) => OnPointerExit(pointer);

    // No release reaches a hidden button, which would bounce for ever.
    protected override void OnDisable() => UnPressed();

    private void BounceIfHeld()
    {
        if (m_Looping && IsButtonClickable())
            Presse();
    }
}
