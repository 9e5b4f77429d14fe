namespace Dearloom.Engine.Scenes;

/// <summary>An interface object's rectangle, tied by anchors to its parent's. It and the object's position follow each other at once.</summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Copied]
    private Vector2 anchoredPosition;

    [Copied]
    private Rect local = new(-50, -50, 100, 100);

    /// <summary>The lower left anchor, as a share of the parent's rect.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the rect that the object stands at, and turns and scales about, as a share of its size.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the span of its anchors: its size when they coincide, zero when it fills them.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The rectangle in the object's own space, around the pivot.</summary>
    public Rect Local => local;

    /// <summary>Its true size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => local.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => local.Width;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => local.Height;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect World => local.Transformed(Owner.LocalToWorld);

    private Rect ParentRect => Owner is { Parent.HasRect: true } ? Owner.Parent.Rect.local : default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        anchoredPosition = Vector2.Lerp(min, max, Pivot);
        SizeDelta = max - min;
        Refresh();
    }

    public void SetSize(Axis axis, float size) => SizeDelta = SizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Anchors it to one side of its parent, this far in and this large, leaving the other axis as it is.</summary>
    public void SetInset(Side side, float inset, float size)
    {
        var axis = (int)(side is Side.Left or Side.Right ? Axis.Horizontal : Axis.Vertical);
        var anchor = side is Side.Right or Side.Top ? 1 : 0;
        var near = anchor == 0 ? inset : -inset - size;
        SetAnchors(AnchorMin.WithElement(axis, anchor), AnchorMax.WithElement(axis, anchor));
        SizeDelta = SizeDelta.WithElement(axis, size);
        AnchoredPosition = anchoredPosition.WithElement(axis, near + size * Pivot[axis]);
    }

    /// <summary>Makes it fill its parent, less the margins.</summary>
    public void Stretch(Edges margins = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SetOffsets(new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top));
    }

    internal void Refresh()
    {
        var size = AnchorSpan + SizeDelta;
        var before = local;
        local = new(-Pivot * size, size);
        if (!HasOwner)
            return;
        Owner.Place((AnchorPoint + anchoredPosition).WithZ(Owner.LocalPosition.Z));
        if (local == before)
            return;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { HasRect: true } child)
                child.Rect.Refresh();
        }
        Owner.NotifyComponents(Moment.RectChanged);
        Owner.Parent?.NotifyComponents(Moment.ChildRectChanged);
    }

    /// <summary>Takes up its place on an object that had no rect, whose children may have been waiting for one.</summary>
    internal void Settle()
    {
        local = default;
        if (anchoredPosition == Vector2.Zero)
            anchoredPosition = Owner.LocalPosition.XY();
        Refresh();
    }

    internal void FollowLocalPosition() => anchoredPosition = Owner.LocalPosition.XY() - AnchorPoint;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refresh();
    }
}
