namespace Dearloom.Game.Merge.Screens;

// The arcs that rewards fly along.
public static partial class MergeRewardFlyAnimation
{
    private const float PathBulge = 0.5f;

    /// <summary>Points of an arc that ends on <paramref name="end"/>. The start is not among them.</summary>
    public static Vector3[] GenerateBezierPath(Vector3 start, Vector3 end, int pointCount)
    {
        var isOnRisingDiagonal = (start.X < end.X) == (start.Y < end.Y);
        var control = ((start + end).XY() / 2 + new Vector2(isOnRisingDiagonal ? -PathBulge : PathBulge, PathBulge)).WithZ();
        return BezierUtils.GetBeizerList(start, control, end, pointCount);
    }

    /// <summary>The point that is short of the end by one part in <paramref name="ratio"/> of the way.</summary>
    public static Vector3 GetMiddleCenter(Vector3 start, Vector3 end, float ratio) =>
        (end - (end - start) / ratio) with { Z = end.Z };
}
