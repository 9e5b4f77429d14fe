namespace Dearloom.Game.Core.Listeners;

/// <summary>Counts the pointers over its object, and reports each that comes or goes.</summary>
public sealed class PointerEnterExitListener : EventTriggerListenerBase<PointerEnterExitListener>, IHoverable
{
    public event Action<SceneObject, PointerEvent>? onEnter;

    /// <summary>Its last argument says whether another pointer is still inside.</summary>
    public event Action<SceneObject, PointerEvent, bool>? onExit;

    public event Action? onEnterNull, onExitNull;

    public bool IsPointerStay => PointerCount > 0;

    public int PointerCount { get; private set; }

    public void OnEnter(PointerEvent pointer)
    {
        PointerCount++;
        Report(onEnter, onEnterNull, pointer);
    }

    public void OnExit(PointerEvent pointer)
    {
        PointerCount = Math.Max(PointerCount - 1, 0);
        onExit?.Invoke(Owner, pointer, IsPointerStay);
        onExitNull?.Invoke();
    }

    protected override void OnDisable() => PointerCount = 0;
}
