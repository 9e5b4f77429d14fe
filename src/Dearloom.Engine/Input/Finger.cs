namespace Dearloom.Engine.Input;

/// <summary>One touch, from the moment it lands until it lifts. Positions are screen pixels.</summary>
public sealed class Finger
{
    internal Finger(int index, Vector2 position)
    {
        Index = index;
        StartPosition = Position = Reported = position;
        StartedOverInterface = HitTest.IsOverInterface(position);
    }

    public int Index { get; }
    public Vector2 StartPosition { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>How far it moved between the last two updates.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether an interface element lay under it when it landed.</summary>
    public bool StartedOverInterface { get; }

    /// <summary>Real seconds since it landed.</summary>
    public float Age { get; internal set; }

    internal Vector2 Reported { get; set; }
}
