using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills;

/// <summary>
/// A point of a tool's picture that the finger has taken hold of, which goes wherever the picture goes. A press lifts the
/// tool to a hold of its own, after which the point under the finger is the one held.
/// </summary>
/// <param name="offset">From the picture's object to the point, in world units.</param>
public sealed class Grip(DraggedTool tool, Drawable picture, Vector2 offset)
{
    public DraggedTool Tool { get; } = tool;

    public Drawable Picture { get; } = picture;

    public Vector2 Offset { get; private set; } = offset;

    /// <summary>Where the point is drawn now.</summary>
    public Vector2 OnScreen => Camera.WorldToScreen(Picture.Owner.Position.XY() + Offset);

    /// <summary>Takes hold of the point of the picture that is drawn at a point of the screen now.</summary>
    public void Retake(Vector2 at) => Offset = Camera.ScreenToWorld(at) - Picture.Owner.Position.XY();

    private Camera Camera => TargetSight.CameraOf(Picture) ?? Tool.m_camera;
}
