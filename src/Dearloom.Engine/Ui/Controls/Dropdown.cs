namespace Dearloom.Engine.Ui.Controls;

/// <summary>Shows one of several options. A click opens the list of them over everything else; any click closes it.</summary>
public sealed class Dropdown : Control, IClickable
{
    private const int MostRowsInView = 7;
    private const float RowMargin = 20;

    private SceneObject? popup;

    /// <summary>Shows the chosen option, and lends the rows its style and colour.</summary>
    public Label? Caption { get; set; }

    /// <summary>The sliced picture behind the list; plain white without one.</summary>
    public Sprite? ListSprite { get; set; }

    /// <summary>The colour behind the chosen option in the list.</summary>
    public Colour Highlight { get; set; } = new(0, 0, 0, 0.1f);

    public string[] Options
    {
        get;
        set
        {
            field = value;
            Close();
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option; kept within the options, so set them first.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(0, Math.Min(value, Options.Length - 1));
            Caption?.Text = Chosen;
            if (field != before)
                Changed.Raise(field);
        }
    }

    public Signal<int> Changed { get; } = new();

    /// <summary>The chosen option; empty while there are none.</summary>
    public string Chosen => Options.ElementAtOrDefault(Value) ?? "";

    /// <summary>The list while it is open.</summary>
    public ScrollView? List { get; private set; }

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable && popup is null && Options.Length > 0 && Canvas.Around(Owner) is { } canvas)
            Open(canvas.Root.Owner);
    }

    protected override void OnStart() => Caption?.Text = Chosen;

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open(SceneObject root)
    {
        var topLayer = Enum.GetValues<SortingLayer>().Max();
        popup = new SceneObject("Dropdown", root)
            .With(new Canvas { OverrideSorting = true, SortingLayer = topLayer, SortingOrder = int.MaxValue })
            .With(new CanvasRaycaster())
            .With(new HitArea());
        popup.Rect.Stretch();
        popup.Add<Button>().Clicked.Add(Close);

        var box = Owner.Rect.World.Transformed(popup.WorldToLocal);
        var panel = new SceneObject("List", popup)
            .With(new Image { Sprite = ListSprite, Mode = ImageMode.Sliced })
            .With(new ClipArea());
        var area = AreaBeside(box, popup.Rect.Local);
        (panel.Rect.Size, panel.LocalPosition) = (area.Size, area.Centre.WithZ());

        var rows = new SceneObject("Rows", panel);
        rows.Rect.Size = new(box.Width, box.Height * Options.Length);
        for (var i = 0; i < Options.Length; i++)
            AddRow(rows, i, box.Size);

        var hiddenRows = Options.Length - area.Height / box.Height;
        List = panel.Add(new ScrollView { Content = rows.Rect, IsElastic = false });
        List.VerticalPosition = 1 - Maths.Progress(0, hiddenRows, Value - MostRowsInView / 2);
    }

    /// <summary>Below the box if the list fits there, and otherwise on the roomier side.</summary>
    private Rect AreaBeside(Rect box, Rect screen)
    {
        var (below, above) = (box.Bottom - screen.Bottom, screen.Top - box.Top);

        // Half a row peeking out shows that the list scrolls.
        var height = MathF.Min(box.Height * MathF.Min(Options.Length, MostRowsInView + 0.5f), MathF.Max(below, above));
        return box with { Y = height <= below ? box.Bottom - height : box.Top, Height = height };
    }

    private void AddRow(SceneObject rows, int index, Vector2 size)
    {
        var row = new SceneObject(Options[index], rows).With(new Image { Colour = index == Value ? Highlight : Colour.Clear });
        row.Rect.Size = size;
        row.Rect.SetInset(Side.Top, index * size.Y, size.Y);
        row.Add<Button>().Clicked.Add(() =>
        {
            Close();
            Value = index;
        });

        var label = new Label { Text = Options[index], Colour = Colour.Black };
        if (Caption is not null)
            (label.Style, label.Colour) = (Caption.Style, Caption.Colour);
        new SceneObject("Label", row).With(label).Rect.Stretch(new(Left: RowMargin, Right: RowMargin));
    }

    private void Close()
    {
        popup.OrNull()?.Destroy();
        (popup, List) = (null, null);
    }
}
