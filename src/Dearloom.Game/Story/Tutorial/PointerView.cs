namespace Dearloom.Game.Story.Tutorial;

/// <summary>A dimmed screen that leaves one button within reach, with an arrow bobbing beside it.</summary>
public abstract class PointerView : Component
{
    protected const float AppearDelay = 0.2f;
    protected const float ArrowFadeSeconds = 0.2f;

    private const float CloseDelay = 0.2f;

    public required Image m_Mask;
    public required Image m_Arrow;

    /// <summary>Lies over the button, and carries the arrow.</summary>
    public required SceneObject m_Placeholder;

    public SceneObject? m_Tip;

    /// <summary>The button that it points at.</summary>
    public SceneObject Target { get; protected set; } = null!;

    protected override void OnCreate() => m_Arrow.EXSetColorAlpha(0);

    protected override void OnLateUpdate()
    {
        if (Target.IsAlive())
            m_Placeholder.Position = Target.Position;
        else
            StoryViews.Close(this);
    }

    /// <summary>Lifts the button over the dimming, where it is seen and can be tapped.</summary>
    protected void Raise(int order = 0) => Target.Raise(order);

    /// <param name="firstWay">1 when the bob goes up first, -1 when down.</param>
    protected void ShowArrow(Tween fadeIn, int firstWay)
    {
        m_Tip?.IsActive = true;
        fadeIn.Tagged(this);
        m_Arrow.Owner.Bob(firstWay).Tagged(this);
    }

    protected void AppearSoon(Action appear) => Tweens.After(AppearDelay, appear, this).Tagged(this);

    protected void Dismiss(Action? afterClosing = null)
    {
        Tweens.Kill(this);
        Target.Lower();
        m_Placeholder.IsActive = false;
        m_Tip?.IsActive = false;
        m_Mask.EXSetColorAlpha(0);
        Tweens.After(CloseDelay, (() => StoryViews.Close(this)) + afterClosing, this);
    }
}
