/*
 * Turns each pointer call from the router into a signal without arguments; the PointerEvent itself
 * is not passed on. Because it implements the handler interfaces, a running trigger makes its
 * object the nearest handler for presses, clicks, drags and drops, whether or not a signal has
 * listeners. Inside a draggable list, for example, it takes the drag from the list.
 */
namespace Dearloom.Engine.Input;

/// <summary>Raises a signal for each pointer event on its object, so that a template can wire handlers to them.</summary>
public class PointerTrigger : Component, IPressable, IClickable, IHoverable, IDraggable, IDropTarget
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal Entered { get; } = new();
    public Signal Exited { get; } = new();
    public Signal DragStarted { get; } = new();
    public Signal Dragged { get; } = new();
    public Signal DragEnded { get; } = new();
    public Signal Dropped { get; } = new();

    /// <summary>
    /// The signal is raised only here, so an override that leaves out the base call silences it;
    /// the other handlers work alike.
    /// </summary>
    public virtual void OnPress(PointerEvent pointer) => Pressed.Raise();

    public virtual void OnRelease(PointerEvent pointer) => Released.Raise();

    public virtual void OnClick(PointerEvent pointer) => Clicked.Raise();

    public virtual void OnEnter(PointerEvent pointer) => Entered.Raise();

    public virtual void OnExit(PointerEvent pointer) => Exited.Raise();

    public virtual void OnDragStart(PointerEvent pointer) => DragStarted.Raise();

    public virtual void OnDrag(PointerEvent pointer) => Dragged.Raise();

    public virtual void OnDragEnd(PointerEvent pointer) => DragEnded.Raise();

    public virtual void OnDrop(PointerEvent pointer) => Dropped.Raise();
}
