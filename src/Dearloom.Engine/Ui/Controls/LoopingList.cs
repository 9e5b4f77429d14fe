namespace Dearloom.Engine.Ui.Controls;

/// <summary>Shows any number of equal items in the scroll view beside it, reusing the objects that leave the viewport.</summary>
public sealed class LoopingList : Component
{
    private readonly List<Cell> cells = [];
    private Action<SceneObject, int>? fill;

    /// <summary>An inactive object that every item is a copy of; its rect gives their size.</summary>
    public SceneObject? Item { get; set; }

    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Raised once for each new item object, before it is first filled.</summary>
    public Signal<SceneObject> ItemMade { get; } = new();

    public int Count { get; private set; }

    private ScrollView Scroll => Owner.Require<ScrollView>();
    private Axis Direction => Scroll.Directions == Axes.Horizontal ? Axis.Horizontal : Axis.Vertical;
    private float Length => Item!.Rect.Size[(int)Direction];
    private float Lead => Direction == Axis.Horizontal ? Padding.Left : Padding.Top;

    /// <summary>Starts afresh with this many items. The callback fills an item whenever it comes to stand for an index.</summary>
    public void Show(int count, Action<SceneObject, int> fillItem)
    {
        (Count, fill) = (count, fillItem);
        var padding = Direction == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;
        Scroll.Content!.SetSize(Direction, padding + Math.Max(0, count * (Length + Spacing) - Spacing));
        foreach (var cell in cells)
            cell.Index = null;
        FollowViewport();
    }

    /// <summary>The object that stands for an index, while it is in view.</summary>
    public SceneObject? ItemAt(int index) => CellAt(index)?.Item;

    protected override void OnCreate() => Owner.Get<ScrollView>()?.Scrolled.Add(_ => FollowViewport());

    private Cell? CellAt(int? index)
    {
        foreach (var cell in cells)
            if (cell.Index == index)
                return cell;
        return null;
    }

    private void FollowViewport()
    {
        if (fill == null || Scroll is not { Content: { } content, Viewport.Local: var view })
            return;

        var corner = content.Owner.LocalPosition.XY() + new Vector2(content.Local.Left, content.Local.Top);
        var scrolled = Direction == Axis.Horizontal ? view.Left - corner.X : corner.Y - view.Top;

        // A list that has just become shorter may lie wholly out of view until it springs back.
        var passed = MathF.Min(scrolled, MathF.Max(0, (content.Size - view.Size)[(int)Direction])) - Lead;
        var first = Math.Max(0, (int)MathF.Floor(passed / (Length + Spacing)));
        var end = Math.Min(Count, (int)MathF.Ceiling((passed + view.Size[(int)Direction]) / (Length + Spacing)));
        foreach (var cell in cells)
            if (cell.Index < first || cell.Index >= end)
                cell.Index = null;
        for (var index = first; index < end; index++)
            if (CellAt(index) == null)
                Bind(CellAt(null) ?? MakeCell(content), index);
        foreach (var cell in cells)
            cell.Item.IsActive = cell.Index != null;
    }

    private Cell MakeCell(UiRect content)
    {
        var cell = new Cell(Item!.Copy(content.Owner));
        cells.Add(cell);
        cell.Item.IsActive = true;
        ItemMade.Raise(cell.Item);
        return cell;
    }

    private void Bind(Cell cell, int index)
    {
        cell.Index = index;
        cell.Item.IsActive = true;
        cell.Item.Rect.SetInset(Direction == Axis.Horizontal ? Side.Left : Side.Top, Lead + index * (Length + Spacing), Length);
        fill!(cell.Item, index);
    }

    private sealed class Cell(SceneObject item)
    {
        public SceneObject Item => item;
        public int? Index { get; set; }
    }
}
