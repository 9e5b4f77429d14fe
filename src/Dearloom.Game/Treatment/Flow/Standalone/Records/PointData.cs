namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>A sticker that has been placed, and how it was last left.</summary>
public sealed class PointData
{
    public string sticker_name = "";
    public string category = "";
    public bool isWatchAd, isZoom, isMove;
    public int order = 1;
    public Vector3 lastPos;
    public float lastScale;
}
