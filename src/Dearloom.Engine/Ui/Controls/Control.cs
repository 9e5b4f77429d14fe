namespace Dearloom.Engine.Ui.Controls;

/// <summary>Something that the player presses, which shows its state on a graphic.</summary>
/// <remarks>Disabled, it looks normal and lets presses bubble on. Not interactable, it looks dimmed and swallows them.</remarks>
public abstract class Control : Component, IPressable, IHoverable
{
    private bool isHeld;
    private bool isInside;

    public bool Interactable { get; set => SetLook(ref field, value); } = true;
    public ControlTransition Transition { get; set => SetLook(ref field, value); } = ControlTransition.Tint;

    /// <summary>The graphic that shows the state; with null, the one on its own object.</summary>
    public Graphic? Target { get; set => SetLook(ref field, value); }

    public Colour PressedTint { get; set => SetLook(ref field, value); } = new(0.88f, 0.85f, 0.88f);
    public Colour DisabledTint { get; set => SetLook(ref field, value); } = new(0.75f, 0.75f, 0.75f, 0.6f);
    public Sprite? PressedSprite { get; set => SetLook(ref field, value); }
    public Sprite? DisabledSprite { get; set => SetLook(ref field, value); }

    /// <summary>Whether a pointer that pressed it is still down and over it.</summary>
    public bool IsPressed => isHeld && isInside && Interactable;

    public virtual void OnPress(PointerEvent pointer) => SetLook(ref isHeld, true);

    public virtual void OnRelease(PointerEvent pointer) => SetLook(ref isHeld, false);

    void IHoverable.OnEnter(PointerEvent pointer) => SetLook(ref isInside, true);

    void IHoverable.OnExit(PointerEvent pointer) => SetLook(ref isInside, false);

    protected override void OnEnable() => ShowState();

    protected override void OnDisable()
    {
        isHeld = isInside = false;
        ShowState();
    }

    private void SetLook<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            ShowState();
    }

    private void ShowState()
    {
        if ((Target ?? Owner.Get<Graphic>()) is not { } graphic)
            return;

        var (tint, sprite) =
            IsRunning && !Interactable ? (DisabledTint, DisabledSprite)
            : IsPressed ? (PressedTint, PressedSprite)
            : (Colour.White, null);
        graphic.Tint = Transition == ControlTransition.Tint ? tint : Colour.White;
        (graphic as Image)?.StateSprite = Transition == ControlTransition.Sprite ? sprite : null;
    }
}
