namespace Dearloom.Engine.Typography;

/// <summary>Text among the sprites of the world. It is measured as on a canvas, a hundred units to one of the world's.</summary>
public class WorldLabel : Drawable, ITinted
{
    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new();
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A sliced picture drawn behind the text, as far round it as the padding, and faded with it; null for none.</summary>
    public Sprite? Backing { get; set; }

    public Colour BackingColour { get; set; } = Colour.White;

    /// <summary>How far the backing reaches beyond the text, in the label's pixels.</summary>
    public Vector2 BackingPadding { get; set; }

    /// <summary>The size of the box, centred on the object, that the text is wrapped and aligned in.</summary>
    public Vector2 Size { get; set; } = new(600, 100);

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    public override Rect LocalBounds => LaidOut().Bounds.Transformed(ToOwner);

    protected virtual Rect Box => Rect.Around(Vector2.Zero, Size);

    protected virtual Matrix4x4 ToOwner => Matrix4x4.CreateScale(1 / Sprite.DefaultPixelsPerUnit);

    public override void Draw(DrawList list)
    {
        var toWorld = ToOwner * Owner.LocalToWorld;
        var laidOut = LaidOut();
        if (Backing is { Texture: { } sheet } backing)
        {
            var behind = list.BorrowMesh();
            var around = Rect.Spanning(laidOut.Bounds.Min - BackingPadding, laidOut.Bounds.Max + BackingPadding);
            behind.AddSliced(backing, around, BackingColour.WithAlpha(BackingColour.A * Colour.A).ToPixel());
            list.Add(behind, toWorld, sheet, SharedMaterial);
        }

        var mesh = list.BorrowMesh();
        mesh.AddLetters(laidOut, Colour, int.MaxValue);
        list.Add(mesh, toWorld, Typeface.Current.Atlas, Typeface.Current.Material);
        list.AddIcons(layout, toWorld, Colour, int.MaxValue, alpha: 1);
    }

    private TextLayout LaidOut()
    {
        layout.Read(Text, Style).Place(Box);
        return layout;
    }
}
