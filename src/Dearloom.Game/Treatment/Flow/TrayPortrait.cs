namespace Dearloom.Game.Treatment.Flow;

/// <summary>
/// A photo of the client in a frame on the tool table, taken each time the table comes into view, so that the work laid out
/// there reads as hers while her face is out of sight.
/// </summary>
public sealed class TrayPortrait : Component
{
    /// <summary>Pixels of the photo, in the frame's shape.</summary>
    public const int Width = 336, Height = 392;

    /// <summary>Her head and shoulders, as the frame shows them.</summary>
    public static readonly Framing HeadAndShoulders = new(0, 1.85f, 2.55f);

    public required Camera Lens;
    public required QuadRenderer Photo;

    private RenderTexture? picture;

    public void Take()
    {
        picture ??= new RenderTexture(Width, Height);
        (Lens.Owner.LocalPosition, Lens.OrthographicSize) = (HeadAndShoulders.Position, HeadAndShoulders.Size);
        Lens.RenderTo(picture);
        Photo.Texture = picture;
    }

    protected override void OnDestroy()
    {
        picture?.Release();
        picture = null;
    }
}
