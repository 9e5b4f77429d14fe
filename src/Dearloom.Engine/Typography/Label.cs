namespace Dearloom.Engine.Typography;

/// <summary>Text on a canvas, set within its object's rect. Pointers pass through it unless it is made a hit target.</summary>
public class Label : Graphic, ISizeSource
{
    private readonly TextLayout layout = new();
    private Colour colourWhenLaidOut;

    public Label() => IsHitTarget = false;

    /// <summary>Raised each time the text has been laid out, before it is drawn.</summary>
    public event Action<TextLayout>? LaidOut;

    public string Text { get; set => SetShapeAndSize(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => SetShapeAndSize(ref field, value); } = new();

    /// <summary>The <see cref="TextStyle.Size"/> of its style.</summary>
    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>Only this many characters are drawn; they stay where the whole text puts them.</summary>
    public int VisibleLimit { get; set => SetShape(ref field, value); } = int.MaxValue;

    /// <summary>The text as it is set now: its characters without the tags, its fitted size and its bounds.</summary>
    public TextLayout Typeset => LayOut(force: false);

    /// <summary>The width of the longest line if nothing is wrapped.</summary>
    public float PreferredWidth => PreferredSize(float.PositiveInfinity).X;

    /// <summary>The height that the text needs at the rect's present width.</summary>
    public float PreferredHeight => PreferredSize(Owner.Rect.Width).Y;

    /// <summary>The room that the text needs, at its full size, when it may be this wide.</summary>
    public Vector2 PreferredSize(float widest) => layout.Read(Text, Style).Measure(widest);

    public SizeRequest Measure(Axis axis) => new(Preferred: axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    /// <summary>Lays the text out even if nothing has changed, which drops the colours given to single characters.</summary>
    public TextLayout LayOutNow() => LayOut(force: true);

    /// <summary>Draws one character as if the label had this colour, until the label is laid out or recoloured.</summary>
    public void SetCharacterColour(int index, Colour colour)
    {
        Typeset.Span[index].OwnColour = colour;
        MarkMeshDirty();
    }

    protected override void BuildMesh(Mesh mesh, Rect rect) => mesh.AddLetters(Typeset, Colour, VisibleLimit);

    protected internal override void Draw(DrawList list, Colour tint)
    {
        var toWorld = Owner.LocalToWorld;
        if (!list.Shows(Typeset.Bounds.Grow(layout.Size).Transformed(toWorld)))
            return;

        var typeface = Typeface.Current;
        list.Add(Mesh.Vertices, Mesh.Indices, toWorld, typeface.Atlas, Material ?? typeface.Material, tint);
        list.AddIcons(layout, toWorld, Colour, VisibleLimit, tint.A);
    }

    protected override void OnLateUpdate()
    {
        // Layout otherwise waits for drawing, which a game without a renderer never does.
        if (LaidOut is not null)
            LayOut(force: false);
    }

    private TextLayout LayOut(bool force)
    {
        if (colourWhenLaidOut != Colour)
        {
            colourWhenLaidOut = Colour;
            foreach (ref var character in layout.Span)
                character.OwnColour = null;
        }

        if (layout.Read(Text, Style).Place(Owner.Rect.Local, force))
        {
            MarkMeshDirty();
            LaidOut?.Invoke(layout);
        }
        return layout;
    }
}
