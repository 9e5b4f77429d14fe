namespace Dearloom.Game.Story.Tasks;

/// <summary>Puts the stage out of focus, by showing a tiny picture of it across the whole screen.</summary>
public sealed class BlurredBackdrop : Component
{
    private const int Shrink = 14;

    protected override void OnEnable()
    {
        var image = Owner.Require<TextureImage>();
        var stage = Scene.FindAll<Camera>()
            .Where(camera => camera is { IsRunning: true, Target: null } && camera.Depth < Camera.Main?.Depth)
            .MaxBy(camera => camera.Depth);
        image.Enabled = stage is not null;
        if (stage is null)
            return;

        var picture = new RenderTexture(Screen.Width / Shrink, Screen.Height / Shrink);
        stage.RenderTo(picture);
        image.Texture = picture;
    }
}
