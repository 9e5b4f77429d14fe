namespace Dearloom.Game.Core.Interface.Tweened;

/// <summary>Shrinks a button while it is held, swallows hasty clicks, and hands drags on to the lists around it.</summary>
public sealed class ButtonHandler : PointerTrigger
{
    private const float PressedScale = 0.9f;
    private const float ScaleSeconds = 0.2f;
    private const float ClickGuardSeconds = 0.5f;

    public bool AutoScale = true;

    /// <summary>Lets clicks through however quickly they follow each other.</summary>
    public bool QuickEnabled;

    public VoidDelegate? onDown, onExit, onUp;

    private IDraggable[]? scrollViews;
    private bool m_IsDrag;
    private Vector3 m_OldScale;
    private float lastClickTime;
    private Tween? scaling;

    /// <summary>A press, release or exit, with where on the screen it happened.</summary>
    public delegate void VoidDelegate(Vector2 screenPosition);

    private ButtonScaler? Scaler => field ??= Owner.Get<ButtonScaler>();

    private IDraggable[] ScrollViews => scrollViews ??= [.. ScrollViewsFrom(Owner)];

    public static ButtonHandler Get(SceneObject target) => target.GetOrAddComponent<ButtonHandler>();

    /// <summary>The nearest ancestor with such a component, the object itself not counted.</summary>
    public static SceneObject? FindScrollParent<T>(SceneObject target) where T : class =>
        target.Parent is not { } parent ? null : parent.Get<T>() is not null ? parent : FindScrollParent<T>(parent);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        onDown?.Invoke(pointer.Position);
        if (!AutoScale)
            return;
        Scaler?.Pause();
        ScaleTo(PressedScale);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        onUp?.Invoke(pointer.Position);
        SpringBack();
    }

    public override void OnExit(PointerEvent pointer)
    {
        base.OnExit(pointer);
        onExit?.Invoke(pointer.Position);
        SpringBack();
    }

    public override void OnClick(PointerEvent pointer)
    {
        if (m_IsDrag)
            return;

        // A swallowed click counts too, so a burst of taps passes only its first.
        var isHasty = Clock.Time - lastClickTime < ClickGuardSeconds;
        lastClickTime = Clock.Time;
        if (!isHasty || QuickEnabled)
            base.OnClick(pointer);
    }

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        m_IsDrag = true;
        onExit?.Invoke(pointer.Position);
        foreach (var list in ScrollViews)
        {
            // Scrolling must not click a button that shares this object.
            pointer.CancelClick();
            list.OnDragStart(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        foreach (var list in ScrollViews)
            list.OnDrag(pointer);
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        m_IsDrag = false;
        foreach (var list in ScrollViews)
            list.OnDragEnd(pointer);
    }

    protected override void OnCreate() => m_OldScale = Owner.LocalScale;

    protected override void OnEnable() => scrollViews = null;

    protected override void OnDisable()
    {
        m_IsDrag = false;
        onExit?.Invoke(Vector2.Zero);

        // No release reaches a hidden button, which would come back shrunken.
        if (scaling is not null && !IsDestroyed)
            SpringBack();
    }

    protected override void OnDestroy() => Tweens.Kill(Owner);

    private static IEnumerable<ScrollView> ScrollViewsFrom(SceneObject? target)
    {
        for (; target?.GetInParents<ScrollView>() is { } list; target = list.Owner.Parent)
            yield return list;
    }

    private void SpringBack()
    {
        if (AutoScale)
            ScaleTo(1).WhenDone(() =>
            {
                scaling = null;
                Scaler?.Restart();
            });
    }

    private Tween ScaleTo(float share)
    {
        scaling?.Kill();
        return scaling = Owner.ScaleTo(m_OldScale * share, ScaleSeconds);
    }
}
