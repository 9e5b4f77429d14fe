/*
 * Turns the pointer callbacks into events through the inherited Report, updating IsDrag first so
 * that handlers read the new state.
 */
namespace Dearloom.Game.Core.Listeners;

/// <summary>Reports drags that begin on its object, and drops that land on it.</summary>
public sealed class DragListener : EventTriggerListenerBase<DragListener>, IDraggable, IDropTarget
{
    public event Action<SceneObject, PointerEvent>? onBeginDrag, onDrag, onEndDrag, onDrop;
    public event Action? onBeginDragNull, onDragNull, onEndDragNull, onDropNull;

    public bool IsDrag { get; private set; }

    public void OnDragStart(PointerEvent pointer)
    {
        IsDrag = true;
        Report(onBeginDrag, onBeginDragNull, pointer);
    }

    public void OnDrag(PointerEvent pointer) => Report(onDrag, onDragNull, pointer);

    public void OnDragEnd(PointerEvent pointer)
    {
        IsDrag = false;
        Report(onEndDrag, onEndDragNull, pointer);
    }

    /// <summary>
    /// Runs on the object that receives the drop, so it clears that object's own flag.
    /// </summary>
    public void OnDrop(PointerEvent pointer)
    {
        IsDrag = false;
        Report(onDrop, onDropNull, pointer);
    }

    /// <summary>
    /// Clears the flag without raising onEndDrag, so a handler that undoes drag state is not told.
    /// </summary>
    protected override void OnDisable() => IsDrag = false;
}
