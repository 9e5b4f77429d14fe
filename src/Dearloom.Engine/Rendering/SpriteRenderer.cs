namespace Dearloom.Engine.Rendering;

/// <summary>Draws a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Drawable, ITinted
{
    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>A size in local units to draw at instead of the sprite's own. A sprite with a border is sliced.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shows only a part of the sprite.</summary>
    public Fill? Fill { get; set; }

    /// <summary>Whether it shows only inside, or only outside, the sprite masks whose range it is in.</summary>
    public Masking Masking { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public override Rect LocalBounds => Unflipped.Transformed(Flip);

    private Rect Unflipped => Sprite is null ? default : Size is { } size ? new(-Sprite.Pivot * size, size) : Sprite.Bounds;

    private Matrix4x4 Flip => Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1);

    public override void Draw(DrawList list)
    {
        if (Sprite is null || Alpha <= 0 || !list.Shows(Bounds))
            return;

        if (Masking != Masking.None)
            SpriteMask.Apply(list, this);

        var (mesh, toWorld) = (list.BorrowMesh(), Flip * Owner.LocalToWorld);
        var tight = SpriteGeometry.MayBeTight(list, SharedMaterial, toWorld);
        if (Fill is { } fill)
            mesh.AddFilled(Sprite, Unflipped, Colour.ToPixel(), fill, tight);
        else if (Size is not null)
            mesh.AddSliced(Sprite, Unflipped, Colour.ToPixel(), 1 / Sprite.PixelsPerUnit, tight: tight);
        else
            mesh.AddSprite(Sprite, Unflipped, Colour.ToPixel(), tight);
        list.Add(mesh, toWorld, Sprite.Texture, SharedMaterial);
    }
}
