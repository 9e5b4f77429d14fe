using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// The pupils lean towards the tool, and glide back when it has gone.
public partial class Base2dModelInfoScript
{
    private const float m_PupilMoveSpeed = 0.8f;
    private const float SidewaysRange = 0.08f;
    private const float RaiseHeight = 0.03f;
    private const float RaiseSeconds = 0.2f;

    /// <summary>How far the pupils can go: x to the left of the screen, y to the right.</summary>
    public Vector2 PupilMoveLeftToRightBoundary = new(0.1f);

    /// <summary>How far the pupils can go: x up, y down.</summary>
    public Vector2 PupilMoveTopToBottomBoundary = new(0.04f);

    private SceneObject? TransPupilLeft, TransPupilRight;
    private SceneObject?[] m_MovePupils = [];
    private Vector3[] m_PupilOrigins = [];
    private Vector3 m_PupilMoveCenterPoint;
    private Rect m_PupilMoveBoundary;
    private Vector2 m_PupilMoveRatio;
    private SceneObject? m_FollowingTarget;
    private Vector3 m_FollowingTargetPos;
    private bool m_NeedFollowing;
    private bool m_InResetting;

    /// <summary>Makes two other objects the pupils, at rest where they now are.</summary>
    public void SetPupil(SceneObject left, SceneObject right)
    {
        (TransPupilLeft, TransPupilRight) = (left, right);
        SetPupil([left, right]);
    }

    /// <summary>Makes two other objects the pupils, and two more move with them, all at rest where they now are.</summary>
    public void SetPupil(SceneObject left, SceneObject right, SceneObject leftStreaks, SceneObject rightStreaks)
    {
        (TransPupilLeft, TransPupilRight) = (left, right);
        SetPupil([left, right, leftStreaks, rightStreaks]);
    }

    /// <summary>Makes these objects move as the pupils do, at rest where they now are.</summary>
    public void SetPupil(SceneObject[] eyes) => UsePupils(eyes, [.. eyes.Select(eye => eye.Position)]);

    /// <summary>Goes back to the model's own pupils and blood streaks, at rest where they were made.</summary>
    public void ResetTo2DPupil()
    {
        (TransPupilLeft, TransPupilRight) = (tkLeftObj, tkRightObj);
        SceneObject?[] parts = [tkLeftObj, tkRightObj, hxsLeftObj, hxsRightObj];
        Vector3[] origins = [m_OriTkLeftPos, m_OriTkRightPos, m_OriHxsLeftPos, m_OriHxsRightPos];
        var used = hxsLeftObj.IsAlive() && hxsRightObj.IsAlive() ? .. : ..2;
        UsePupils(parts[used], origins[used]);
    }

    public void InitFollowingTool(SceneObject target)
    {
        m_PupilMoveBoundary = FaceCanvas.ToModel(FaceRect);
        var travel = new Vector2(Vector2.Sum(PupilMoveLeftToRightBoundary), Vector2.Sum(PupilMoveTopToBottomBoundary));
        m_PupilMoveRatio = PerFace(travel);
        m_FollowingTargetPos = target.Position;
        Following(moveImmediately: true);
        (m_FollowingTarget, m_NeedFollowing, m_InResetting) = (target, true, false);
    }

    public void ClearFollowing() =>
        (m_FollowingTarget, m_FollowingTargetPos, m_NeedFollowing, m_InResetting) = (null, m_PupilMoveCenterPoint, false, true);

    public void PauseFollowing() => m_NeedFollowing = false;

    public void ResumeFollowing() => m_NeedFollowing = true;

    /// <summary>To be called at every fixed step.</summary>
    public void CheckPupilFollowing()
    {
        if (m_NeedFollowing && m_FollowingTarget.IsAlive())
            m_FollowingTargetPos = m_FollowingTarget.Position;
        else if (!m_InResetting)
            return;
        Following(moveImmediately: false);
    }

    public void Following(bool moveImmediately)
    {
        var lean = Vector2.Clamp(PerFace((m_FollowingTargetPos - m_PupilMoveCenterPoint).XY()), -Vector2.One, Vector2.One);
        var range =
            new Vector2(PupilMoveLeftToRightBoundary[lean.X < 0 ? 0 : 1], PupilMoveTopToBottomBoundary[lean.Y < 0 ? 1 : 0]);
        var stride = moveImmediately ? float.MaxValue : m_PupilMoveSpeed * Clock.Delta;
        for (var i = 0; i < m_MovePupils.Length; i++)
        {
            if (m_MovePupils[i].OrNull() is not { } pupil)
                continue;
            var goal = m_PupilOrigins[i] + (lean * range).WithZ();
            var distance = Vector3.Distance(pupil.Position, goal);
            if (distance > 0)
                pupil.Position = distance <= stride ? goal : Vector3.Lerp(pupil.Position, goal, stride / distance);
        }
    }

    /// <summary>Shifts the pupils in step with a move of the tool, along each axis on which the tool is over the face.</summary>
    public void Following(Vector3 offset)
    {
        var (tool, face) = (m_FollowingTarget.OrNull()?.Position ?? m_FollowingTargetPos, m_PupilMoveBoundary);
        var over = new Vector2(
            tool.X >= face.Left && tool.X <= face.Right ? 1 : 0, tool.Y >= face.Bottom && tool.Y <= face.Top ? 1 : 0);
        foreach (var part in (ReadOnlySpan<SceneObject?>)[TransPupilLeft, TransPupilRight, hxsLeftObj, hxsRightObj])
            part.OrNull()?.Position += (offset.XY() * m_PupilMoveRatio * over).WithZ();
    }

    /// <summary>The upward glance as a drop lands.</summary>
    public void RaiseUpLeft() => RaiseUp(TransPupilLeft, hxsLeftObj);

    public void RaiseUpRight() => RaiseUp(TransPupilRight, hxsRightObj);

    private void RaiseUp(SceneObject? pupil, SceneObject? streaks)
    {
        PauseFollowing();
        Raise(pupil)?.WhenDone(ResumeFollowing);
        Raise(streaks);

        static Tween? Raise(SceneObject? part) =>
            part.OrNull()?.MoveTo(part!.Position + Vector3.UnitY * RaiseHeight, RaiseSeconds).Eased(Ease.OutQuad);
    }

    private Vector2 PerFace(Vector2 distance) => m_PupilMoveBoundary.IsEmpty ? default : distance / m_PupilMoveBoundary.Size;

    private void UsePupils(SceneObject?[] parts, Vector3[] origins)
    {
        (m_MovePupils, m_PupilOrigins) = (parts, origins);
        m_PupilMoveCenterPoint = origins is [] ? default : (origins.Aggregate(Vector3.Min) + origins.Aggregate(Vector3.Max)) / 2;
    }

    private void SetPupilRanges()
    {
        PupilMoveLeftToRightBoundary = new(SidewaysRange);
        PupilMoveTopToBottomBoundary = Profile.PupilRise;
    }
}
