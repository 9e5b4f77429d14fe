namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// Lets what a tool works on show through it while the finger holds it, for a tool whose head would otherwise hide the very
/// spot that the player is clearing, and while it is let go over that spot. Elsewhere at rest, and once its work is done,
/// it is drawn as it is.
/// </summary>
public sealed class SeeThroughWhileHeld : Component
{
    /// <summary>How much of the tool is seen while it is held.</summary>
    public const float HeldAlpha = 0.55f;

    /// <summary>
    /// How much is seen of a tool that works with a small tip beside a long body, as a brush, a lipstick or a trimmer: the
    /// work under the tip shows faintly, and the tool still reads as lying over its own paint rather than under it.
    /// </summary>
    public const float TipToolAlpha = 0.8f;

    /// <summary>How much of this tool is seen while it is held or lies on its work.</summary>
    public float Seen { get; init; } = HeldAlpha;

    private const float FadePerSecond = 4;

    public required DraggedTool Tool;

    /// <summary>The pictures that fade: the tool's own, and not its hint.</summary>
    public required Drawable[] Looks;

    /// <summary>Where the tool rubs, in the world, while work is left there: a tool that lies there does not hide it.</summary>
    public Rect? WorkArea;

    /// <summary>
    /// What is left to wipe where it lies about, piece by piece: a tool that lies on one of them does not hide it, and one
    /// that rests between them is drawn as it is, rather than so pale that it looks out of use.
    /// </summary>
    public IReadOnlyList<SceneObject> WorkPieces = [];

    private float alpha = 1;
    private bool isShown;

    protected override void OnLateUpdate()
    {
        if (!Tool.IsAlive())
            return;
        // A tool that comes in over its work by itself is seen through as it comes, before the finger can take it.
        var goal = Tool.CanBeDragged && Tool.m_IsTouchDown || LiesOnWork() ? Seen : 1;
        var isFirst = !isShown;
        isShown = true;
        if (alpha == goal)
            return;
        // One that first shows already over its work shows through from the start, rather than hiding it for a moment.
        alpha = isFirst ? goal
            : alpha < goal ? MathF.Min(goal, alpha + FadePerSecond * Clock.Delta) : MathF.Max(goal, alpha - FadePerSecond * Clock.Delta);
        foreach (var look in Looks)
            look.Material.Alpha = alpha;
    }

    /// <summary>
    /// Whether the tool is over the work: the point of its brush, or for a tool that wipes with the whole of itself, as a
    /// cotton sheet does, any of its pictures.
    /// </summary>
    private bool LiesOnWork()
    {
        if (WorkPieces.Any(piece => piece.IsAlive() && piece.IsActive
                && piece.Get<Drawable>() is { } drawn && Looks.Any(look => look.Bounds.Overlaps(drawn.Bounds))))
            return true;
        if (WorkArea is not { } work)
            return false;
        return Tool.Owner.GetInChildren<PaintBrush>(includeInactive: true) is { } brush
            ? work.Contains(brush.Owner.Position.XY())
            : Looks.Any(look => look.Bounds.Overlaps(work));
    }
}
