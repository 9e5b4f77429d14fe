namespace Dearloom.Engine.Rendering;

/// <summary>Stretches its material's main texture over a unit square, seen from both sides. No texture draws nothing.</summary>
public sealed class QuadRenderer : Drawable
{
    /// <summary>The main texture of its own material.</summary>
    public Texture? Texture
    {
        get => SharedMaterial?.MainTexture;
        set => Material.MainTexture = value;
    }

    /// <summary>The "_Alpha" of its own material.</summary>
    public float Alpha
    {
        get => SharedMaterial?.Alpha ?? 1;
        set => Material.Alpha = value;
    }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Vector2.One);

    public override void CollectShown(List<Rect> into)
    {
        if (Texture is not { } texture)
        {
            base.CollectShown(into);
            return;
        }
        var mesh = new Mesh();
        mesh.AddTexture(texture, LocalBounds, Pixel.White);
        mesh.CollectShown(texture, into);
    }

    public override void Draw(DrawList list)
    {
        if (Texture is not { } texture)
            return;

        var mesh = list.BorrowMesh();
        var toWorld = Owner.LocalToWorld;
        mesh.AddTexture(texture, LocalBounds, Pixel.White, SpriteGeometry.MayBeTight(list, SharedMaterial, toWorld));
        list.Add(mesh, toWorld, texture, SharedMaterial);
    }
}
