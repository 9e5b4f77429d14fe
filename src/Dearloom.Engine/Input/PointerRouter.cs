/*
 * Keeps one PointerEvent for each pressed finger and sends it to handlers as FingerTracker reports
 * that finger. Press chooses the objects for press, click and drag; Follow updates the hover and
 * starts or continues a drag; Release ends them all. HandlerOf finds an object by climbing from
 * the hit, and Send calls its running components. Grabs and hovers are different: they go to the
 * hit object and its parents alike, not just to the nearest handler.
 */
namespace Dearloom.Engine.Input;

/// <summary>
/// Turns fingers into events for the objects under them. An event goes to the nearest object, from the one that was hit upwards,
/// with a running component that handles it, and there to every such component.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public const float DragThreshold = 20;

    /// <summary>
    /// A finger that lands while the router is off gets no entry, so its later Follow and Release
    /// do nothing, even if the router is turned on meanwhile.
    /// </summary>
    private readonly Dictionary<Finger, PointerEvent> presses = [];

    /// <summary>The game's router, or null while it is disabled.</summary>
    public static PointerRouter? Current => PerGame.Of<PointerRouter>() is { Enabled: true } router ? router : null;

    /// <summary>While off, nothing is pressed, dragged or clicked; a press under way still gets its release.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The object that would handle an event of this kind for a hit on <paramref name="target"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? target) where T : class
    {
        for (var candidate = target.OrNull(); candidate != null; candidate = candidate.Parent)
            foreach (var component in candidate.Components)
                if (component is T && component.IsRunning)
                    return candidate;
        return null;
    }

    internal void Press(Finger finger)
    {
        if (!Enabled)
            return;

        var hit = HitTest.Top(finger.Position);
        var target = hit?.Target;
        var press = presses[finger] = new(finger, hit)
        {
            Pressed = HandlerOf<IPressable>(target),
            Clicked = HandlerOf<IClickable>(target),
            Dragged = HandlerOf<IDraggable>(target),
        };
        // The whole chain hears the grab before OnPress, so a list learns of a press even when a
        // button inside it takes that press.
        for (var around = target; around != null; around = around.Parent)
            Send<IScrollable, PointerEvent>(around, press, static (to, _) => to.OnGrab());
        Hover(press, target);
        Send<IPressable>(press.Pressed, press, static (to, e) => to.OnPress(e));
    }

    internal void Follow(Finger finger)
    {
        if (!Enabled || !presses.TryGetValue(finger, out var press))
            return;

        Hover(press, HitTest.Top(finger.Position)?.Target);
        if (press.Dragged == null || finger.Delta == Vector2.Zero)
            return;
        // Distance counts from the landing point, not along the path: 15 pixels out and back is no
        // drag, and exactly 20 is one. The first OnDrag follows OnDragStart at once.
        if (!press.IsDragging && Vector2.Distance(finger.Position, finger.StartPosition) >= DragThreshold)
            StartDrag(press);
        if (press.IsDragging)
            Send<IDraggable>(press.Dragged, press, static (to, e) => to.OnDrag(e));
    }

    internal void Release(Finger finger)
    {
        if (!presses.Remove(finger, out var press))
            return;

        // With the router off this is null, so neither click nor drop finds a target, yet
        // OnRelease and OnDragEnd still go out.
        var over = Enabled ? press.Over : null;
        var clickable = HandlerOf<IClickable>(over);
        LetGo(press);
        // Clicked is read after LetGo, so OnRelease can still cancel the click. Two nulls match as
        // well, but Send ignores a null target.
        if (clickable == press.Clicked)
            Send<IClickable>(clickable, press, static (to, e) => to.OnClick(e));
        if (press.IsDragging)
        {
            Send<IDropTarget>(HandlerOf<IDropTarget>(over), press, static (to, e) => to.OnDrop(e));
            Send<IDraggable>(press.Dragged, press, static (to, e) => to.OnDragEnd(e));
            press.IsDragging = false;
        }

        Hover(press, null);
    }

    internal void TurnWheel(Vector2 position, Vector2 notches)
    {
        var list = presses.Count == 0 ? HandlerOf<IScrollable>(HitTest.Top(position)?.Target) : null;
        Send<IScrollable, Vector2>(list, notches, static (to, n) => to.OnWheel(n));
    }

    private static void StartDrag(PointerEvent press)
    {
        press.IsDragging = true;
        // A button in a draggable list loses its click and gets its release now. An object that
        // handles both click and drag keeps both, and can still be clicked after the drag.
        if (press.Clicked != press.Dragged)
            press.CancelClick();
        if (press.Pressed != press.Dragged)
            LetGo(press);
        Send<IDraggable>(press.Dragged, press, static (to, e) => to.OnDragStart(e));
    }

    private static void LetGo(PointerEvent press)
    {
        Send<IPressable>(press.Pressed, press, static (to, e) => to.OnRelease(e));
        // Cleared so that the final Release does not send OnRelease a second time.
        press.Pressed = null;
    }

    private static void Hover(PointerEvent press, SceneObject? target)
    {
        press.Over = target;
        var entered = press.Entered;
        // Entered runs from the innermost object outwards. Moving from an icon to a label in the
        // same button turns icon, button, panel into label, button, panel: the icon exits first,
        // then the label enters. The climb below stops at the button, since its parents are
        // already in the list.
        for (var i = 0; i < entered.Count; i++)
        {
            var left = entered[i];
            if (target?.IsWithin(left) == true)
                continue;
            entered.RemoveAt(i--);
            Send<IHoverable>(left, press, static (to, e) => to.OnExit(e));
        }

        var innermost = 0;
        for (var around = target; around != null && !entered.Contains(around); around = around.Parent)
        {
            entered.Insert(innermost++, around);
            Send<IHoverable>(around, press, static (to, e) => to.OnEnter(e));
        }
    }

    private static void Send<T>(SceneObject? target, PointerEvent press, Action<T, PointerEvent> call) where T : class =>
        Send<T, PointerEvent>(target, press, call);

    private static void Send<T, TValue>(SceneObject? target, TValue value, Action<T, TValue> call) where T : class
    {
        if (target == null)
            return;

        foreach (var component in target.Components)
            if (component is T handler && component.IsRunning)
                Guard.Run((call, handler, value), static s => s.call(s.handler, s.value));
    }
}
