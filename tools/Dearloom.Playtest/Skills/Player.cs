using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Skills;

/// <summary>
/// Someone at the mouse. It may read the scene to see where things are, but acts only through the input queue.
/// What it knows about each screen of the game is written as extensions, beside this file.
/// </summary>
public sealed class Player(GameRig rig)
{
    private const int ActionsRemembered = 12;
    private const float DefaultPatience = 15;

    /// <summary>Screen pixels a second, unless a stroke says otherwise.</summary>
    private const float HandSpeed = 1800;

    private readonly Queue<string> lastActions = [];

    public GameRig Rig => rig;

    public Pacing Pacing { get; } = new();

    public Vector2 Position { get; private set; }

    public bool IsPressing { get; private set; }

    public IEnumerable<string> LastActions => lastActions;

    private InputQueue Input => rig.Runtime.Input;

    public void Press(Vector2 point)
    {
        Note($"press at {point:0}");
        (Position, IsPressing) = (point, true);
        Input.Press(point);
        rig.Step();
    }

    /// <summary>Moves the pointer in a straight line, over as many frames as its speed takes.</summary>
    public void MoveTo(Vector2 point, float speed = HandSpeed)
    {
        var from = Position;
        var frames = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, point) / speed / GameRig.FrameLength));
        for (var frame = 1; frame <= frames; frame++)
        {
            Position = Vector2.Lerp(from, point, (float)frame / frames);
            Input.Move(Position);
            rig.Step();
        }
    }

    public void Release()
    {
        Note($"release at {Position:0}");
        IsPressing = false;
        Input.Release(Position);
        rig.Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        rig.Step(2);
        Release();
    }

    /// <summary>Waits until a press would land on the object, scrolling to it if need be, and taps it.</summary>
    public void Tap(SceneObject target)
    {
        WaitUntil(() => ScrollTowards(target) && Sight.ReachablePointOn(target) is not null, $"a way to tap {target.Path}");
        Note($"tap {target.Path}");
        Tap(Sight.ReachablePointOn(target)!.Value);
    }

    public void Tap(Component target) => Tap(target.Owner);

    /// <summary>Taps the control that shows this text, once there is one within reach.</summary>
    public void Tap(string text) => Tap(WaitFor(() => Sight.ControlSaying(text), $"a control that says \"{text}\""));

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point);
        Release();
    }

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        rig.Run(seconds);
        Release();
    }

    /// <summary>Positive notches scroll towards the top.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        Input.TurnWheel(point, new(0, notches));
        rig.Step();
    }

    public void Type(string text)
    {
        Note($"type \"{text}\"");
        Input.Type(text);
        rig.Step();
    }

    public void PressKey(KeyboardKey key)
    {
        Note($"press the key {key}");
        Input.PressKey(key);
        rig.Step();
    }

    public void Wait(float seconds) => rig.Run(seconds);

    /// <exception cref="PlaytestException">It did not happen within this many seconds of play.</exception>
    public void WaitUntil(Func<bool> condition, string what, float patience = DefaultPatience)
    {
        for (var waited = 0f; !condition(); waited += GameRig.FrameLength)
        {
            if (waited > patience)
                throw rig.Failure($"The player waited {patience} s in vain for {what}.");
            rig.Step();
        }
    }

    public T WaitFor<T>(Func<T?> find, string what, float patience = DefaultPatience) where T : class
    {
        T? found = null;
        WaitUntil(() => (found = find()) is not null, what, patience);
        return found!;
    }

    /// <summary>The first active component of a type, once there is one.</summary>
    public T WaitFor<T>(float patience = DefaultPatience) where T : class => WaitFor(Scene.Find<T>, $"a {typeof(T).Name}", patience);

    /// <summary>How many characters of each action noted tell its time.</summary>
    public const int NoteTimeWidth = 12;

    /// <summary>Adds to the story that a failure tells.</summary>
    public void Note(string action)
    {
        lastActions.Enqueue($"{Clock.Time,8:0.00} s  {action}");
        if (lastActions.Count > ActionsRemembered)
            lastActions.Dequeue();
    }

    /// <summary>Nudges a list that hides the target, and says whether the target was in view already.</summary>
    private bool ScrollTowards(SceneObject target)
    {
        if (Sight.ReachablePointOn(target) is not null || target.GetInParents<ScrollView>() is not { Viewport: { } viewport } list)
            return true;
        var axis = (int)(list.Directions == Axes.Horizontal ? Axis.Horizontal : Axis.Vertical);
        var window = viewport.OnScreen();
        var offset = (Sight.PointOf(target) - window.Centre)[axis];
        if (MathF.Abs(offset) < window.Size[axis] / 2)
            return true;
        TurnWheel(window.Centre, MathF.CopySign(0.5f, list.Directions == Axes.Horizontal ? -offset : offset));
        return false;
    }
}
