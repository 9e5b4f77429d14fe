namespace Dearloom.Engine.Figures;

/// <summary>Keeps its camera at a viewpoint, or wherever the timeline that was last played holds it.</summary>
public sealed class CameraRig : Component
{
    public required Viewpoint Home { get; set; }

    internal Timeline? Guide { get; set; }

    protected override void OnLateUpdate()
    {
        var (from, to, share) = Guide.OrNull() is { } guide ? (guide.From, guide.To, guide.Share) : (Home, Home, 0);
        Owner.Position = Vector3.Lerp(from.Owner.Position, to.Owner.Position, share);
        Owner.Rotation = Quaternion.Slerp(from.Owner.Rotation, to.Owner.Rotation, share);
    }
}
