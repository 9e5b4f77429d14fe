namespace Dearloom.Engine.Rendering;

/// <summary>A texture that cameras draw into. It starts transparent, and stays so in a game without a renderer.</summary>
public sealed class RenderTexture : Texture
{
    private readonly IRenderer? renderer = GameRuntime.Current.Setup.Renderer;

    public RenderTexture(int width, int height) : base(width, height) { }

    private RenderTexture(TextureLayout layout) : base(layout) { }

    /// <summary>Reads the picture back from the renderer, which is slow: ask once and keep the result.</summary>
    public override ReadOnlySpan<Pixel> Pixels => renderer is null ? base.Pixels : renderer.Read(this);

    /// <summary>A texture as large as the screen that stores no more pixels than the window shows.</summary>
    public static RenderTexture OfScreenSize()
    {
        var (width, height) = GameRuntime.Current.Setup.Renderer?.ScreenPixels ?? (1, 1);
        return new(new TextureLayout(Screen.Width, Screen.Height, width, height));
    }

    /// <summary>An ordinary texture with the picture as it is now.</summary>
    public Texture ReadBack() => new(Layout, Pixels.ToArray()) { Name = Name };
}
