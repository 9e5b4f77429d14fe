namespace Dearloom.Engine.Rendering;

/// <summary>The host's graphics device. Each call has done its work, as far as the game can tell, when it returns.</summary>
public interface IRenderer
{
    /// <summary>How many of the window's pixels show the screen.</summary>
    (int Width, int Height) ScreenPixels { get; }

    void Draw(in RenderPass pass, DrawList list);

    /// <summary>Stretches one picture over another; a null source is the screen.</summary>
    void Copy(RenderTexture? source, RenderTexture destination);

    /// <summary>The stored pixels of a texture, with straight alpha.</summary>
    Pixel[] Read(RenderTexture source);
}
