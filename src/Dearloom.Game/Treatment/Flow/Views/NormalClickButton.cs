/*
 * Shrinks its owner on a press and restores it on release or when the pointer leaves, and passes a
 * click on only if m_ClickDelay seconds have gone by since the last one accepted.
 */
namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A button that shrinks under the finger and ignores a click that follows too closely on another.</summary>
public sealed class NormalClickButton : BaseButton, IHoverable
{
    private const float ScaleSeconds = 0.3f;

    public float m_TargetScale = 0.9f;
    public float m_ClickDelay = 0.2f;

    /// <summary>
    /// Negative infinity lets the first click through however early it comes.
    /// </summary>
    private float m_LastClickTime = float.NegativeInfinity;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Squeeze(true);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Squeeze(false);
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (!CanClick || Clock.Time - m_LastClickTime < m_ClickDelay)
            return;

        // Only accepted clicks set the time: at a delay of 0.2, clicks at 0, 0.15 and 0.25 seconds
        // pass, fail and pass.
        m_LastClickTime = Clock.Time;
        base.OnClick(pointer);
    }

    void IHoverable.OnExit(PointerEvent pointer) => OnRelease(pointer);

    private void Squeeze(bool isDown)
    {
        if (!CanClick || m_IsClick == isDown)
            return;

        m_IsClick = isDown;
        Tweens.Kill(this);
        Owner.ScaleTo(m_OriLocalScale * (isDown ? m_TargetScale : 1), ScaleSeconds).BoundTo(this);
    }
}
