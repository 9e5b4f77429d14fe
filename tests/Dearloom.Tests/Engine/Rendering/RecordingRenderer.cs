namespace Dearloom.Tests.Engine.Rendering;

/// <summary>A renderer that only notes what it is asked to do.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    public List<(RenderPass Pass, int Triangles)> Passes { get; } = new(1024);

    public (int Width, int Height) ScreenPixels => (54, 100);

    public void Draw(in RenderPass pass, DrawList list) => Passes.Add((pass, list.Indices.Length / 3));

    public void Copy(RenderTexture? source, RenderTexture destination) { }

    public Pixel[] Read(RenderTexture source) => new Pixel[source.StoredWidth * source.StoredHeight];
}
