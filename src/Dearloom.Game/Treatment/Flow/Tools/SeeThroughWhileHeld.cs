namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>
/// Lets the work under a large tool show through it while the finger moves the tool, so that the player sees what is done
/// and what is left, and makes the tool whole again once it is let go.
/// </summary>
public sealed class SeeThroughWhileHeld : Component
{
    public const float HeldAlpha = 0.45f;
    private const float FadePerSecond = 4;

    public required DraggedTool Tool;
    public required SpriteRenderer Picture;

    protected override void OnLateUpdate()
    {
        var goal = Tool.m_IsTouchDown && Tool.CanBeDragged ? HeldAlpha : 1;
        Picture.Alpha = Picture.Alpha < goal
            ? MathF.Min(goal, Picture.Alpha + FadePerSecond * Clock.Delta)
            : MathF.Max(goal, Picture.Alpha - FadePerSecond * Clock.Delta);
    }
}
