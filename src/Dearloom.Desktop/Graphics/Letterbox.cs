namespace Dearloom.Desktop.Graphics;

/// <summary>Where the game's screen sits in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>The window's pixels that show the screen.</summary>
    public PixelRect Picture
    {
        get
        {
            var scale = MathF.Min(WindowWidth / Screen.DesignSize.X, WindowHeight / Screen.DesignSize.Y);
            var size = Vector2.Max(Vector2.Round(Screen.DesignSize * scale), Vector2.One);
            var (width, height) = ((int)size.X, (int)size.Y);
            return new((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>The screen point under a window pixel that is counted from the top left. It may lie off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var picture = Picture;
        var inPicture = new Vector2(pixel.X - picture.X, WindowHeight - pixel.Y - picture.Y);
        return inPicture / new Vector2(picture.Width, picture.Height) * Screen.DesignSize;
    }
}
