namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A button that sounds when pressed, and comes back at its own size after it has been switched off.</summary>
public class BaseButton : Button
{
    public bool m_ForceMuteSound;
    public bool CanClick = true;

    private bool m_HasInit;

    protected Vector3 m_OriLocalScale { get; private set; } = Vector3.One;
    protected bool m_IsClick { get; set; }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!m_ForceMuteSound)
            SoundMgr.Instance.PlaySound(SoundName.push_button);
    }

    protected override void OnStart() => (m_OriLocalScale, m_HasInit) = (Owner.LocalScale, true);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!m_HasInit)
            return;

        Tweens.Kill(this);
        Owner.LocalScale = m_OriLocalScale;
        m_IsClick = false;
    }
}
