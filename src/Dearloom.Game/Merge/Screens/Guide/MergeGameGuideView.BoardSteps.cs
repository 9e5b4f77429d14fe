using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Screens.Guide;

// The steps that point at the board. Each gives what sets it up, or null when the board has nothing for it.
public sealed partial class MergeGameGuideView
{
    private const float CanvasUnitsPerCell = 160;
    private const float HoleRadius = 44, HoleMargin = 16;
    private const float CharacterLift = 3.5f;

    /// <summary>The first item is merged along these cells, and ends as the bag on the last.</summary>
    private static readonly Cell[] FirstMerges = [new(1, 5), new(1, 4), new(2, 4), new(3, 4)];

    /// <summary>The nine cells that the bag fills.</summary>
    private static readonly (Cell From, Cell To) FirstDrops = (new(1, 3), new(3, 5));

    /// <summary>The one item that the step lets the player use.</summary>
    public ItemBase? _onlyClickItem { get; private set; }

    /// <summary>The item that the step's hand works, to be dragged or tapped.</summary>
    private ItemBase? _guidedItem;

    public static Vector2 GetCenterPos(Vector2 cell) => cell == Vector2.Zero ? cell : Grid.GetWorldPosition(cell);

    public static Vector2 GetCenterUIPos(Vector2 cell) =>
        cell == Vector2.Zero ? cell : MergeGuideController.WorldPointToUIPoint(GetCenterPos(cell));

    private static List<ItemBase> ItemsWhere(Func<ItemBase, bool> fits) => [.. Grid.GetAllItemBases().Values.Where(fits)];

    private static Rect Spanning(Cell a, Cell b)
    {
        var cells = Rect.Spanning(new(a.x, a.y), new(b.x, b.y));
        return Rect.Around(Grid.GetWorldPosition(cells.Centre), (cells.Size + Vector2.One) * CanvasUnitsPerCell);
    }

    private Action? BoardStep()
    {
        var bags = ItemsWhere(item => item.data.category == ItemCategory.MakeupBag);
        var turn = _guideId - MergeGuideID.GameMergeFirst;
        return _guideId switch
        {
            MergeGuideID.GameMergeFirst or MergeGuideID.GameMergeSecond or MergeGuideID.GameMergeThird
                when Grid.TryToGetItem(FirstMerges[turn], out var item) => () => TeachMerge(item, FirstMerges[turn + 1]),
            MergeGuideID.GameMergeFourth when !Grid.IsFull && Grid.TryToGetItem(FirstMerges[turn], out var bag) =>
                () => TeachUnpacking(bag),
            MergeGuideID.GameMakeUpMerge when bags is [var a, var b] && GameWorld.Current.items.IsMergeable(b.Cell, a, out _) =>
                () => TeachBagMerge(a, b),
            MergeGuideID.GameMakeUpMergedClick when bags is [var bag] => () => TeachTap(bag, locksOthers: true),
            MergeGuideID.GameWelcomeGiftClick
                when ItemsWhere(item => item.data.Is(ItemCategory.WelcomeGift, 1)) is [var gift, ..] =>
                () => TeachTap(gift, locksOthers: false),
            MergeGuideID.GameBubbleFirstAppear when ItemsWhere(item => item is BubbleItem) is [var bubble, ..] =>
                () => TeachTap(bubble, locksOthers: true),
            MergeGuideID.GameClosetFirstAppear when ItemsWhere(MergeGuideController.IsWorkingCloset) is [var closet, ..] =>
                () => TeachCloset(closet),
            _ => null,
        };
    }

    private void TeachMerge(ItemBase item, Cell to)
    {
        _guidedItem = item;
        item.SetDragArea([item.Cell, to]);
        undoStep = () => item.SetDragArea(null);
        LetThrough(item.Cell, item.Cell);
        CutHole(item.Cell, to);
        ShowDragHand(item.Cell, to);
    }

    private void TeachUnpacking(ItemBase bag)
    {
        TeachTap(bag, locksOthers: false, standsAbove: false);
        CutHole(FirstDrops.From, FirstDrops.To);
        ShowTally();
    }

    private void TeachBagMerge(ItemBase a, ItemBase b)
    {
        var (mover, target) = (a.Cell.x, b.Cell.y).CompareTo((b.Cell.x, a.Cell.y)) < 0 ? (a, b.Cell) : (b, a.Cell);
        var (from, box) = (mover.Cell, Rect.Spanning(new(a.Cell.x, a.Cell.y), new(b.Cell.x, b.Cell.y)));
        MergeGuideController.LockBoard(true);
        _guidedItem = mover;
        mover.SetForbiddenDrag(false);
        mover.SetDragTargetArea([target]);
        mover.SetDragArea(
        [
            .. from x in Enumerable.Range((int)box.X, (int)box.Width + 1)
               from y in Enumerable.Range((int)box.Y, (int)box.Height + 1)
               select new Cell(x, y),
        ]);
        undoStep = () =>
        {
            mover.SetDragArea(null);
            mover.SetDragTargetArea(null);
        };
        LetThrough(from, target);
        CutHole(from, target);
        StandAbove(from.y > target.y ? from : target);
        ShowDragHand(from, target);
    }

    /// <summary>A board that is locked stays so after the step: the one that follows unlocks it.</summary>
    private void TeachTap(ItemBase item, bool locksOthers, bool standsAbove = true)
    {
        _onlyClickItem = _guidedItem = item;
        if (locksOthers)
        {
            MergeGuideController.LockBoard(true);
            item.SetForbiddenClick(false);
        }
        else
        {
            item.SetForbiddenDrag(true);
            undoStep = () => item.SetForbiddenDrag(false);
        }

        LetThrough(item.Cell, item.Cell);
        CutHole(item.Cell, item.Cell);
        ShowTapHand(item.Owner);
        if (standsAbove)
            StandAbove(item.Cell);
    }

    /// <summary>
    /// While the bag is unpacked, how many taps are still wanted: the step ends when the board is full, and the cells still
    /// free lie partly under the darkness.
    /// </summary>
    private void ShowTally()
    {
        if (_guideId != MergeGuideID.GameMergeFourth || !isWaitingForPlayer)
            return;
        var free = Grid.FreeCellCount;
        _tally.Text = free == 1 ? "Fill the board: 1 space left" : $"Fill the board: {free} spaces left";
        _tally.Owner.Parent!.IsActive = free > 0;
    }

    /// <summary>
    /// A press that the darkness keeps from the board is answered, not lost: the item that the step wants bounces, and its
    /// hand shows again at once.
    /// </summary>
    void IPressable.OnPress(PointerEvent pointer)
    {
        if (!isWaitingForPlayer || !_guidedItem.IsAlive())
            return;
        _guidedItem.DoClickScaleAnimation();
        if (dragging is not null)
        {
            pendingPointer?.Kill();
            (_hand.Owner.IsActive, pendingPointer) = (true, null);
            dragging.Restart();
        }
    }

    private void TeachCloset(ItemBase closet)
    {
        TeachTap(closet, locksOthers: true, standsAbove: false);
        _bg.Owner.IsActive = false;
        StandAt(_bottomRolePos);
    }

    private void LetThrough(Cell from, Cell to)
    {
        var gap = Spanning(from, to);
        (_rect1.Owner.Position, _rect1.Size) = (gap.Centre.WithZ(Owner.Position.Z), gap.Size);
    }

    /// <summary>
    /// Lights the cells whole, along their own edges, with a margin for what stands out of them: a tall item, its badge.
    /// </summary>
    private void CutHole(Cell from, Cell to)
    {
        var low = new Cell(Math.Min(from.x, to.x), Math.Min(from.y, to.y));
        var high = new Cell(Math.Max(from.x, to.x), Math.Max(from.y, to.y));
        var (first, last) = (OnCanvas(Grid.GetWorldPosition(low)), OnCanvas(Grid.GetWorldPosition(high)));
        var pitch = Vector2.Abs(OnCanvas(Grid.GetWorldPosition(Vector2.One)) - OnCanvas(Grid.GetWorldPosition(Vector2.Zero)));
        CutHole((first + last) / 2, Vector2.Abs(last - first) + pitch + new Vector2(2 * HoleMargin), HoleRadius);

        static Vector2 OnCanvas(Vector2 world) => MergeGuideController.WorldPointToUIPoint(world);
    }

    private void CutHole(Vector2 centre, Vector2 size, float radius) =>
        _bg.Material?.Set("_Center", centre).Set("_SliderX", size.X).Set("_SliderY", size.Y).Set("_SliderR", radius);

    private void StandAbove(Cell cell) =>
        _charactorTrans.Position = _charactorTrans.Position with { Y = Grid.GetWorldPosition(cell).Y + CharacterLift };

    private void StandAt(SceneObject place) => _charactorTrans.Position = place.Position;
}
