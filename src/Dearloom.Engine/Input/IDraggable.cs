namespace Dearloom.Engine.Input;

/// <summary>Hears a press on its object or a descendant move past the drag threshold, wherever it then goes.</summary>
public interface IDraggable
{
    void OnDragStart(PointerEvent pointer) { }

    /// <summary>Comes in each frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}
