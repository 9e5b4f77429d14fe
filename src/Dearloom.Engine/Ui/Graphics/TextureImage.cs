namespace Dearloom.Engine.Ui.Graphics;

/// <summary>Shows a texture that is not a sprite, such as a photograph or a loose picture.</summary>
public class TextureImage : Graphic
{
    public Texture? Texture { get; set => SetShape(ref field, value); }

    /// <summary>The part of the texture that fills the rect, as shares of its size.</summary>
    public Rect Uv { get; set => SetShape(ref field, value); } = Rect.Unit;

    protected override Texture? MeshTexture => Texture;

    /// <summary>Gives the rect the size of the part shown; does nothing without a texture.</summary>
    public void UseNativeSize()
    {
        if (Texture != null)
            Owner.Rect.Size = Texture.Size * Vector2.Abs(Uv.Size);
    }

    protected override void BuildMesh(Mesh mesh, Rect rect)
    {
        if (Texture is not { } texture || texture.Trim.Size == texture.Size)
        {
            mesh.AddQuad(rect, Uv, Colour.ToPixel());
            return;
        }

        // A trimmed texture stores nothing in its margins, so only the part within the trim gets a quad.
        var stored = new Rect(texture.Trim.Min / texture.Size, texture.Trim.Size / texture.Size);
        var part = Rect.Spanning(Uv.Min, Uv.Max).Intersect(stored);
        if (part.IsEmpty)
            return;

        var (min, max) = (rect.At((part.Min - Uv.Min) / Uv.Size), rect.At((part.Max - Uv.Min) / Uv.Size));
        mesh.AddQuad(new(min, max - min), Rect.Spanning(texture.UvAt(part.Min), texture.UvAt(part.Max)), Colour.ToPixel());
    }
}
