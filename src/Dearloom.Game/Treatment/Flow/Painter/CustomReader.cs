namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>Takes a small, evenly spread sample of a picture, so that judging it costs little.</summary>
public sealed class CustomReader
{
    private Pixel[] buffer = [];

    /// <summary>Raised within the request. The pixels, row by row from the bottom, last until the next one.</summary>
    public event Action<Pixel[]>? OnComplete;

    public (int Width, int Height) OriginalSize { get; private set; }

    public (int Width, int Height) DownsampledSize { get; private set; }

    public int DownsampleSteps { get; private set; }

    /// <summary>How many pixels each sample stands for.</summary>
    public int DownsampleBoost { get; private set; }

    /// <summary>Whether an earlier reading no longer fits the texture, or there has been none.</summary>
    public static bool NeedsUpdating<T>(CustomReader reader, T[]? array, Texture texture, int downsampleSteps) =>
        array?.Length != reader.DownsampledSize.Width * reader.DownsampledSize.Height
        || SizeOf(texture) != reader.OriginalSize
        || Halved(SizeOf(texture), downsampleSteps) != reader.DownsampledSize;

    /// <param name="downsample">How many times the size is halved.</param>
    public void Request(Texture? texture, int downsample)
    {
        if (texture is null)
            Log.Error("Texture null.");
        else
            Request(texture, downsample, texture, Colour.White);
    }

    /// <summary>
    /// Reads a tinted picture, or plain white, as if it were stretched over the canvas: at the very same points.
    /// </summary>
    public void Request(Texture canvas, int downsample, Texture? picture, Colour tint)
    {
        (OriginalSize, DownsampleSteps) = (SizeOf(canvas), downsample);
        var (width, height) = DownsampledSize = Halved(OriginalSize, downsample);
        DownsampleBoost = OriginalSize.Height / height * (OriginalSize.Width / width);
        if (buffer.Length != width * height)
            buffer = new Pixel[width * height];
        PaintCanvas.Sample(picture, tint, OriginalSize, width, buffer);
        OnComplete?.Invoke(buffer);
    }

    public void Release() => buffer = [];

    private static (int Width, int Height) SizeOf(Texture texture) => (texture.Width, texture.Height);

    private static (int Width, int Height) Halved((int Width, int Height) size, int steps) =>
        steps <= 0
            ? size
            : Halved((size.Width > 2 ? size.Width / 2 : size.Width, size.Height > 2 ? size.Height / 2 : size.Height), steps - 1);
}
