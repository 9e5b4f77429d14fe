namespace Dearloom.Engine.Ui.Controls;

/// <summary>A switch that a click turns on and off.</summary>
public class Toggle : Control, IClickable
{
    [Copied]
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, announce: true);
    }

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.IsActive = isOn;
        }
    }

    /// <summary>The set in which it takes turns with others, if any.</summary>
    public ToggleSet? Set
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            if (IsRunning)
                Join();
        }
    }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Sets <see cref="IsOn"/> without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Switch(on, announce: false);

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable && !(isOn && Set is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Join();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Set?.Members.Remove(this);
    }

    private void Join()
    {
        Set?.Members.Add(this);
        if (isOn)
            SwitchOthersOff(announce: true);
    }

    private void Switch(bool on, bool announce)
    {
        if (isOn == on)
            return;

        isOn = on;
        Mark?.IsActive = on;
        if (on)
            SwitchOthersOff(announce);
        if (announce)
            Changed.Raise(on);
    }

    private void SwitchOthersOff(bool announce)
    {
        if (Set == null)
            return;

        foreach (var other in Set.Members)
            if (other != this)
                other.Switch(false, announce);
    }
}
