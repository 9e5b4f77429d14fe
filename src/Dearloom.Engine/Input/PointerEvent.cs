namespace Dearloom.Engine.Input;

/// <summary>One press as its handlers see it, from landing to lifting. Positions are screen pixels.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(Finger finger, Hit? hit)
    {
        Finger = finger;
        Camera = hit?.Camera;
        Over = hit?.Target;
    }

    public Finger Finger { get; }
    public Vector2 Position => Finger.Position;
    public Vector2 Delta => Finger.Delta;

    /// <summary>The camera that shows what was pressed; null for an overlay canvas.</summary>
    public Camera? Camera { get; }

    /// <summary>The topmost object under the pointer now.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The object that gets this press's drag events.</summary>
    public SceneObject? Dragged { get; internal init; }

    public bool IsDragging { get; internal set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Clicked { get; set; }
    internal List<SceneObject> Entered { get; } = [];

    /// <summary>Lifting will not click.</summary>
    public void CancelClick() => Clicked = null;
}
