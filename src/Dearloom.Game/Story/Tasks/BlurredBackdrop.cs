namespace Dearloom.Game.Story.Tasks;

/// <summary>Puts the stage out of focus, by showing a small, smoothed picture of it across the whole screen.</summary>
public sealed class BlurredBackdrop : Component
{
    private const int Width = 90;
    private const int Height = 168;

    /// <summary>The stage is drawn this many times larger than it is kept, or its edges would come out jagged.</summary>
    private const int Detail = 3;

    private const int Radius = 4;

    protected override void OnEnable()
    {
        var image = Owner.Require<TextureImage>();
        var stage = Scene.FindAll<Camera>()
            .Where(camera => camera is { IsRunning: true, Target: null } && camera.Depth < Camera.Main?.Depth)
            .MaxBy(camera => camera.Depth);
        image.Enabled = stage is not null;
        if (stage is null)
            return;

        var sharp = new RenderTexture(Width * Detail, Height * Detail);
        stage.RenderTo(sharp);
        var source = sharp.Pixels;
        var soft = new Pixel[Width * Height];
        for (var i = 0; i < soft.Length; i++)
            soft[i] = MeanAround(source, i % Width * Detail, i / Width * Detail);
        image.Texture = new(new TextureLayout(Width, Height, Width, Height), soft);
    }

    private static Pixel MeanAround(ReadOnlySpan<Pixel> source, int x, int y)
    {
        var (r, g, b, count) = (0, 0, 0, 0);
        for (var row = Math.Max(0, y - Radius); row <= Math.Min(Height * Detail - 1, y + Radius); row++)
        {
            for (var column = Math.Max(0, x - Radius); column <= Math.Min(Width * Detail - 1, x + Radius); column++)
            {
                var pixel = source[row * Width * Detail + column];
                (r, g, b, count) = (r + pixel.R, g + pixel.G, b + pixel.B, count + 1);
            }
        }

        return new((byte)(r / count), (byte)(g / count), (byte)(b / count), byte.MaxValue);
    }
}
