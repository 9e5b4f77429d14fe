/*
 * Keeps an on or off value and shows it by the knob's place and the fill of two images. Setting
 * isOn jumps straight to the pose, while a tap flips the value, raises the signal and slides
 * there. Both read Pose and first kill the tweens tagged with the knob, so only one movement runs
 * at a time.
 */
namespace Dearloom.Game.Story.Menus;

/// <summary>An on and off switch whose knob slides between two fills.</summary>
public sealed class LoomSettingSwitcher : Component, IClickable
{
    public const float s_AnimateDuration = 0.2f;

    private const float ChosenFill = 0.7f;
    private const float OtherFill = 0.3f;

    public required Image m_OnImg, m_OffImg;
    public required SceneObject m_Switch;
    public required SceneObject m_SwitchOnPoint, m_SwitchOffPoint;
    public bool m_IsOn;

    public Signal<bool> onValueChanged { get; } = new();

    /// <summary>Setting it neither animates nor raises the signal.</summary>
    public bool isOn
    {
        get => m_IsOn;
        set
        {
            m_IsOn = value;
            Tweens.Kill(m_Switch);
            (m_OnImg.FillAmount, m_OffImg.FillAmount, m_Switch.LocalPosition) = Pose;
        }
    }

    private (float On, float Off, Vector3 Knob) Pose =>
        m_IsOn ? (ChosenFill, OtherFill, m_SwitchOnPoint.LocalPosition) : (OtherFill, ChosenFill, m_SwitchOffPoint.LocalPosition);

    public void OnClick(PointerEvent pointer)
    {
        m_IsOn = !m_IsOn;
        onValueChanged.Raise(m_IsOn);
        Tweens.Kill(m_Switch);
        // Read after the signal, so if a handler sets isOn, the slide goes to that value.
        var (on, off, knob) = Pose;
        // The share of the track still to cover. With points at 20 and -20, a knob caught at 0 has
        // 20/40 left and takes 0.1 seconds.
        var share = MathF.Abs((m_Switch.LocalPosition.X - knob.X) / (m_SwitchOffPoint.LocalPosition.X - m_SwitchOnPoint.LocalPosition.X));
        var seconds = share * s_AnimateDuration;
        foreach (var tween in (Tween[])[m_OnImg.FillTo(on, seconds), m_OffImg.FillTo(off, seconds), m_Switch.MoveLocalXTo(knob.X, seconds)])
            tween.Eased(Ease.InOutQuart).Tagged(m_Switch);
    }

    /// <summary>
    /// Assigns the value to itself to run the setter, which puts the knob and fills in place.
    /// </summary>
    protected override void OnStart() => isOn = m_IsOn;

    protected override void OnDestroy() => Tweens.Kill(m_Switch);
}
