namespace Dearloom.Engine.Ui.Graphics;

/// <summary>Shows a sprite in its rect, or a plain block of colour when it has none.</summary>
public class Image : Graphic, ISizeSource
{
    public Sprite? Sprite { get; set => SetShapeAndSize(ref field, value); }
    public ImageMode Mode { get; set => SetShapeAndSize(ref field, value); }

    /// <summary>The way a filled image grows, and how far it has.</summary>
    public Fill Fill { get; set => SetShape(ref field, value); } = new(FillShape.Horizontal, 1);

    public float FillAmount
    {
        get => Fill.Amount;
        set => Fill = Fill with { Amount = Maths.Clamp01(value) };
    }

    /// <summary>Shrinks a simple or filled image towards the pivot so that the sprite is not distorted.</summary>
    public bool KeepAspect { get; set => SetShape(ref field, value); }

    /// <summary>How many times their own size a sliced border or a tile is drawn.</summary>
    public float PatternScale { get; set => SetShapeAndSize(ref field, value); } = 1;

    /// <summary>The size at which the sprite is neither stretched nor shrunk.</summary>
    public Vector2 NativeSize => Sprite?.Size * UnitsPerPixel ?? Vector2.Zero;

    /// <summary>Stands in for the sprite while a button shows a state.</summary>
    internal Sprite? StateSprite { get; set => SetShape(ref field, value); }

    protected override Texture? MeshTexture => Shown?.Texture;

    private Sprite? Shown => StateSprite ?? Sprite;
    private float UnitsPerPixel => Sprite.DefaultPixelsPerUnit / (Sprite?.PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit);

    /// <summary>Gives the rect the sprite's own size; does nothing without a sprite.</summary>
    public void UseNativeSize()
    {
        if (Sprite != null)
            Owner.Rect.Size = NativeSize;
    }

    SizeRequest ISizeSource.Measure(Axis axis)
    {
        var border = Sprite?.Border ?? default;
        var size = Mode is ImageMode.Sliced or ImageMode.Tiled
            ? new Vector2(border.Horizontal, border.Vertical) * UnitsPerPixel * PatternScale
            : NativeSize;
        return new(Min: 0, Preferred: size[(int)axis]);
    }

    /// <summary>A sliced picture may have round corners, so of its border only the solid part beside the middle counts.</summary>
    protected override (Rect Across, Rect Up) OpaqueArea
    {
        get
        {
            if (Mode == ImageMode.Simple)
                return (Fitted(Owner.Rect.Local), Fitted(Owner.Rect.Local));
            if (Mode != ImageMode.Sliced)
                return default;

            var scale = UnitsPerPixel * PatternScale;
            var (border, solid) = ((Shown?.Border ?? default) * scale, (Shown?.SolidBorder ?? default) * scale);
            var across = border with { Left = border.Left - solid.Left, Right = border.Right - solid.Right };
            var up = border with { Bottom = border.Bottom - solid.Bottom, Top = border.Top - solid.Top };
            return (across.Inside(Owner.Rect.Local), up.Inside(Owner.Rect.Local));
        }
    }

    protected override void BuildMesh(Mesh mesh, Rect rect)
    {
        var colour = Colour.ToPixel();
        switch (Mode)
        {
            case ImageMode.Sliced: mesh.AddSliced(Shown, rect, colour, UnitsPerPixel * PatternScale); break;
            case ImageMode.Tiled: mesh.AddTiled(Shown, rect, colour, UnitsPerPixel * PatternScale); break;
            case ImageMode.Filled: mesh.AddFilled(Shown, Fitted(rect), colour, Fill); break;
            default: mesh.AddSprite(Shown, Fitted(rect), colour); break;
        }
    }

    private Rect Fitted(Rect rect)
    {
        if (!KeepAspect || Shown is not { } sprite)
            return rect;

        var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        return new(rect.Min + (rect.Size - size) * Owner.Rect.Pivot, size);
    }
}
