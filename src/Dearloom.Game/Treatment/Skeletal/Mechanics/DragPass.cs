namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>One trip of the main tool: it slides in from its origin, rests, and is dragged to its target.</summary>
/// <param name="ToolRest">The animation that gives the tool its look.</param>
public sealed record DragPass(string ToolRest, Vector3 Origin, Vector3 Moved, Vector3 Target, float MinDistance)
{
    /// <summary>From where the tool arrives to where it settles. With null the tool keeps what it had.</summary>
    public Vector3? Offset { get; init; }

    /// <summary>Where the snap takes the pivot, so that the working point rests on the target. With null, onto the target.</summary>
    public Vector3? Settle { get; init; }

    /// <summary>Where its picture shows the tool working, from the point that is taken to the target, where the two differ.</summary>
    public Vector3 Tip { get; init; }

    /// <summary>The point of the tool that is kept on the screen. With null the tool keeps what it had.</summary>
    public Vector3? ToolCentre { get; init; }

    /// <summary>Drawn once the tool is in, and cleared when it arrives.</summary>
    public GuideBox? Guide { get; init; }

    public bool SlidesIn { get; init; } = true;

    /// <summary>Whether the tool first forgets the targets and offset of earlier passes.</summary>
    public bool ResetsDrag { get; init; }

    /// <summary>Whether the tool's skeleton first loses every track of its last look.</summary>
    public bool RestartsSkeleton { get; init; }

    public bool EyesFollow { get; init; }

    /// <summary>Whether the tool is drawn mirrored, leaning the other way, where its usual lean would lay it across her face.</summary>
    public bool Mirrored { get; init; }

    /// <summary>For a treatment that the tool plays itself. Otherwise an animation takes over from it.</summary>
    public bool StaysOnArrival { get; init; }

    /// <summary>Whether presses and lifts are still told once it has arrived, for a treatment that runs while the finger holds.</summary>
    public bool HeldAfterArrival { get; init; }

    /// <summary>
    /// This pass with its target given for a point of the tool other than the one that works: the working point is taken
    /// as far from the target, so that the tool comes within reach, and settles, exactly where its point at the target would.
    /// </summary>
    public DragPass TakenBy(Vector3 working) =>
        this with { Target = Target + working, Offset = working, Settle = Target, ResetsDrag = true };
}
