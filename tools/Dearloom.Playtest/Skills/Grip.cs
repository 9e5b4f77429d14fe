using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills;

/// <summary>A point of a tool's picture that the finger has taken hold of, which goes wherever the picture goes.</summary>
/// <param name="Offset">From the picture's object to the point, in world units.</param>
public sealed record Grip(DraggedTool Tool, Drawable Picture, Vector2 Offset)
{
    /// <summary>Where the point is drawn now.</summary>
    public Vector2 OnScreen => Camera.WorldToScreen(Picture.Owner.Position.XY() + Offset);

    private Camera Camera => TargetSight.CameraOf(Picture) ?? Tool.m_camera;
}
