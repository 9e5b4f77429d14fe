using Dearloom.Game.Treatment.Clients;

namespace Dearloom.Game.Treatment.Flow;

/// <summary>The before and after pictures of the level.</summary>
public sealed class GameRecordManager : SingletonClass<GameRecordManager>
{
    public Texture? TextureBefore { get; private set; }
    public Texture? TextureAfter { get; private set; }

    /// <summary>A picture of the screen's size, of what the camera sees now, on a transparent background.</summary>
    public static Texture TakeTransparentScreenshot(Camera camera) => camera.Photograph();

    public void RecordBefore() => TextureBefore = Retake(TextureBefore);

    public void RecordAfter() => TextureAfter = Retake(TextureAfter);

    private static Texture Retake(Texture? old)
    {
        old?.Release();
        var (camera, framing) = (CameraHelper.Instance.RecordCamera, ClientProfile.Current.Photo);
        (camera.Owner.LocalPosition, camera.OrthographicSize) = (framing.Position, framing.Size);
        return TakeTransparentScreenshot(camera);
    }
}
