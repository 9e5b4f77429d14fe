/*
 * Turns press, release, enter and exit callbacks into events through the inherited Report, keeping
 * two independent flags that are updated before the handlers run.
 */
namespace Dearloom.Game.Core.Listeners;

/// <summary>Reports presses and releases, and a held pointer coming and going.</summary>
public sealed class PointerUpDownListener : EventTriggerListenerBase<PointerUpDownListener>, IPressable, IHoverable
{
    public event Action<SceneObject, PointerEvent>? onDown, onUp, onEnter, onExit;
    public event Action? onDownNull, onUpNull, onEnterNull, onExitNull;

    /// <summary>
    /// A flag rather than a count: with two pointers inside, the first exit already makes it false.
    /// </summary>
    public bool IsPointerStay { get; private set; }

    /// <summary>True from press to release, however short that is.</summary>
    public bool IsLongClick { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        IsLongClick = true;
        Report(onDown, onDownNull, pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        IsLongClick = false;
        Report(onUp, onUpNull, pointer);
    }

    public void OnEnter(PointerEvent pointer)
    {
        IsPointerStay = true;
        Report(onEnter, onEnterNull, pointer);
    }

    public void OnExit(PointerEvent pointer)
    {
        IsPointerStay = false;
        Report(onExit, onExitNull, pointer);
    }

    /// <summary>
    /// Neither onUp nor onExit is raised here, so code that pairs them with onDown and onEnter must
    /// handle disabling itself.
    /// </summary>
    protected override void OnDisable() => IsPointerStay = IsLongClick = false;
}
