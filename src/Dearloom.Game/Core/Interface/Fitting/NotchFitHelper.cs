/*
 * Clears a notch when the component is created, unless m_AutoAdjust is off or m_DidAdjust is
 * already set. Adjust works out the height to give way by, and Fit applies it to the container and
 * the bar, each by its own fit type. Without a notch nothing moves.
 */
namespace Dearloom.Game.Core.Interface.Fitting;

/// <summary>Moves or stretches a screen's content and top bar to clear a notch. Pixels count as canvas units.</summary>
public sealed class NotchFitHelper : Component
{
    private const float ShortestFittedWindow = 2208;

    public UiRect? m_ViewContainer;
    public NotchFitType m_ViewContainerFitType = NotchFitType.Offset;
    public UiRect? m_TopBar;
    public NotchFitType m_TopBarFitType = NotchFitType.Offset;
    public bool m_AutoAdjust = true;

    /// <summary>When above 0, stands in for the measured height.</summary>
    public float m_CustomNotchHeight;

    public float m_ExtraOffset;

    /// <summary>The height applied. Every adjustment adds to it.</summary>
    public float m_NotchHeight;

    public bool m_DidAdjust;

    public static float NotchHeight => MathF.Max(Screen.Height - Screen.SafeArea.Top, 0);

    public static bool IsNotchable => NotchHeight > 0;

    public void Adjust()
    {
        if (IsNotchable)
        {
            // A custom height replaces the measured one only on screens that have a notch. A
            // measured 100 with an extra offset of -20 adds 80.
            m_NotchHeight += (m_CustomNotchHeight > 0 ? m_CustomNotchHeight : NotchHeight) + m_ExtraOffset;
            if (WindowManagerV2.GetWindowRectSize().Y < ShortestFittedWindow)
                return;
            Fit(m_ViewContainer, m_ViewContainerFitType);
            // With TopOffset the bar moves down whole, rather than losing height.
            Fit(m_TopBar, m_TopBarFitType == NotchFitType.TopOffset ? NotchFitType.Offset : m_TopBarFitType);
        }
        m_DidAdjust = true;
    }

    protected override void OnCreate()
    {
        if (m_AutoAdjust && !m_DidAdjust)
            Adjust();
    }

    private void Fit(UiRect? rect, NotchFitType type)
    {
        // Either rect may be left unset.
        if (!rect.IsAlive())
            return;

        var drop = new Vector2(0, m_NotchHeight);
        if (type == NotchFitType.Offset)
            rect.AnchoredPosition -= drop;
        else if (type == NotchFitType.TopOffset)
            rect.OffsetMax -= drop;
        else
            rect.Height += m_NotchHeight;
    }
}
