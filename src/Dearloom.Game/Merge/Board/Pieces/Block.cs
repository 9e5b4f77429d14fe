using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>
/// A locked cell: covered at first, and then half open, showing the item that it holds. A covered one answers nothing; a
/// half open one cannot be moved, and a tap or a drag on it says so, and says how it opens.
/// </summary>
public sealed class Block : Component, IHinted, IPressable, IDraggable, IClickable
{
    public required SceneObject Hidden;
    public required SceneObject Half;
    public required SpriteRenderer Icon;
    public required SpriteRenderer Cover;

    private Tween? hint;
    private Tween? bounce;

    /// <summary>Whether this press has had its answer, so that a drag released over the lock is not answered twice.</summary>
    private bool isAnswered;

    public BlockData data { get; private set; } = new();

    public Cell Cell => data.positionIndex;

    public Vector3 WorldPosition => Owner.Position;

    private bool IsHalf => data.blockStates == BlockStates.Half;

    public void Init(BlockData blockData, Board board)
    {
        data = blockData;
        Owner.SetParent(board.Owner);
        Owner.LocalScale = Vector3.One;
        Owner.Position = board.GetWorldPosition(Cell).WithZ();
        SetUI();
    }

    /// <summary>Whether it is half open and holds an item equal to this one.</summary>
    public bool Accepts(ItemData item) => IsHalf && item.Is(data.category, data.level);

    public void SetUI()
    {
        Hidden.IsActive = data.blockStates == BlockStates.Hidden;
        Half.IsActive = !Hidden.IsActive;
        if (Hidden.IsActive)
            Cover.Sprite = BundleSourceProvider.Merge.LoadSprite($"Block_Hidden_{data.blockStatesSpriteIndex}", AtlasName.Board);
        else
            Icon.Sprite = Items.GetItemIconSpr(data.category, data.level);
    }

    public void PlayUnlockAnim() => BoardEffects.Place(BoardEffects.Uncover, WorldPosition, Owner);

    public void ChangeToClear()
    {
        Tweens.Kill(Icon.Owner);
        Owner.Destroy();
    }

    public void MergeableAnimation(bool play, Vector3 other)
    {
        if (IsDestroyed)
            return;
        hint?.Kill();
        hint = PieceMotion.Hint(play, Icon.Owner, Icon.Owner, WorldPosition, other);
    }

    void IPressable.OnPress(PointerEvent pointer)
    {
        isAnswered = false;
        if (!IsHalf)
            return;
        GameWorld.Current.ChangeSelectedBlock((data.category, data.level), Cell);
        EventUtil.Trigger(EventKeys.ChangeTipTimerStates, false);
    }

    void IPressable.OnRelease(PointerEvent pointer) => EventUtil.Trigger(EventKeys.ChangeTipTimerStates, true);

    void IDraggable.OnDragStart(PointerEvent pointer) => Refuse();

    void IClickable.OnClick(PointerEvent pointer) => Refuse();

    /// <summary>
    /// Bounces, floats up how the lock opens, and leans towards an equal item on the board, if there is one, and that item
    /// towards it.
    /// </summary>
    private void Refuse()
    {
        if (isAnswered || !IsHalf)
            return;
        isAnswered = true;

        bounce?.Kill();
        bounce = Tweens.Sequence(Icon.Owner).ScaleThrough(Icon.Owner, (0.75f, 0.1f), (1.1f, 0.2f), (0.9f, 0.2f), (1, 0.166f));
        CommonEffect.ShowItemTipEffect(WorldPosition.XY(), BoardTips.MergeToOpen, BoardTips.Delay);

        if (!GameWorld.Current.board.TryToFindItemBase(data.category, data.level, [], out var twin) || twin.isMove)
            return;
        twin.MergeableAnimation(true, WorldPosition);
        MergeableAnimation(true, twin.WorldPosition);
    }

    protected override void OnFocus(bool focused) => hint?.Kill();
}
