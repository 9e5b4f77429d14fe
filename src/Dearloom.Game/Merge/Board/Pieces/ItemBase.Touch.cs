using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Board.Pieces;

// Presses, taps and drags, and the cells that a drag is kept to.
public abstract partial class ItemBase : IPressable, IDraggable, IClickable
{
    private bool isPressed;
    private bool clickable;
    private bool isForbiddenDrag;
    private bool isForbiddenClick;
    private List<Cell>? dragArea;
    private List<Cell>? dragTargetArea;

    public bool isDrag { get; private set; }

    /// <summary>Whether it is now over a cell where it may be dropped.</summary>
    public bool IsCanDragToTarget => IsWithin(dragTargetArea, WorldPosition.XY());

    public void SetForbiddenDrag(bool forbidden) => isForbiddenDrag = forbidden;

    public void SetForbiddenClick(bool forbidden) => isForbiddenClick = forbidden;

    /// <summary>Keeps a drag within some cells. The list is the item's from now on, and ends in the list pool.</summary>
    public void SetDragArea(List<Cell>? cells) => Replace(ref dragArea, cells);

    /// <summary>Allows a drop only on some cells. The list is the item's from now on, and ends in the list pool.</summary>
    public void SetDragTargetArea(List<Cell>? cells) => Replace(ref dragTargetArea, cells);

    void IPressable.OnPress(PointerEvent pointer)
    {
        hint?.Kill();
        isPressed = true;
        clickable = World.curSelectedItem == this;
        if (this is BubbleItem or ProducerItem || data.category == ItemCategory.WelcomeGift)
            EventUtil.Trigger(EventKeys.OnWelcomeOrBubbleItemPointerDown);
        World.ChangeSelectedItem(this);
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, false);
    }

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        if (isPressed && !isDrag && !isForbiddenDrag)
            StartDrag();

        // Here as well as in every frame, or a flick would be dropped where the last frame left it.
        if (isDrag)
            Follow(pointer.Position);
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
        if (isDrag)
        {
            EndTouch();
            World.items.DropItem(this);
        }
        else if (isPressed)
        {
            isPressed = false;
            DoClickScaleAnimation();
        }

        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);
    }

    void IClickable.OnClick(PointerEvent pointer)
    {
        if (clickable && !isForbiddenClick)
            OnClick();
    }

    protected override void OnUpdate()
    {
        if (isDrag && Pointer.IsHeld)
            Follow(Pointer.Position);
    }

    private static void Replace(ref List<Cell>? area, List<Cell>? cells)
    {
        if (area is not null && area != cells)
            ListPool<Cell>.Dispose(area);
        area = cells;
    }

    private static bool IsWithin(List<Cell>? area, Vector2 point) =>
        area is null or [] || (World.board.IsInside(point, out var cell) && area.Contains(cell));

    private void StartDrag()
    {
        StopTravel();
        isDrag = true;
        clickable = false;
        Raise(BaseSortingOrder);
        World.HideSelection();
        OnDragStart();
    }

    private void Follow(Vector2 screenPoint)
    {
        var point = WindowManagerV2.MainCamera!.ScreenToWorld(screenPoint);
        if (!IsWithin(dragArea, point))
            return;
        Owner.Position = point.WithZ();
        World.items.DragItem(this, point);
    }

    private void EndTouch()
    {
        if (isDrag)
            Raise(0);
        isPressed = isDrag = clickable = false;
    }
}
