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

    private const float FadePerSecond = 4;

    public required DraggedTool Tool;

    /// <summary>The pictures that fade: the tool's own, and not its hint.</summary>
    public required Drawable[] Looks;

    /// <summary>Where the tool rubs, in the world: a tool that lies there with work left does not hide it.</summary>
    public Rect? WorkArea;

    private float alpha = 1;

    protected override void OnLateUpdate()
    {
        if (!Tool.IsAlive())
            return;
        var goal = Tool.CanBeDragged && (Tool.m_IsTouchDown || LiesOnWork()) ? HeldAlpha : 1;
        if (alpha == goal)
            return;
        alpha = alpha < goal ? MathF.Min(goal, alpha + FadePerSecond * Clock.Delta) : MathF.Max(goal, alpha - FadePerSecond * Clock.Delta);
        foreach (var look in Looks)
            look.Material.Alpha = alpha;
    }

    /// <summary>Whether the point that rubs, its brush or else its own middle, is over the work.</summary>
    private bool LiesOnWork()
    {
        var rubbing = Tool.Owner.GetInChildren<PaintBrush>(includeInactive: true)?.Owner ?? Tool.Owner;
        return WorkArea?.Contains(rubbing.Position.XY()) == true;
    }
}
