namespace Dearloom.Engine.Rendering;

/// <summary>From where a draw list is seen, for what must face the camera or keep a width in pixels.</summary>
/// <param name="PixelSpread">How wide one pixel is at a distance of 1; zero without perspective.</param>
public readonly record struct Optics(Matrix4x4 WorldToView, float PixelSpread)
{
    public static Optics Flat { get; } = new(Matrix4x4.Identity, 0);

    public Matrix4x4 ViewToWorld { get; } = Matrix4x4.Invert(WorldToView, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Eye => ViewToWorld.Translation;
}
