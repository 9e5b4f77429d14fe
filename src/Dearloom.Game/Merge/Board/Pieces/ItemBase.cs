using System.Diagnostics.CodeAnalysis;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>An item on the board. Its object is pooled, and serves one record after another.</summary>
public abstract partial class ItemBase : Component, IHinted
{
    /// <summary>The price of what cannot be sold or bought.</summary>
    public const int NoPrice = -1;

    private const float MergeSeconds = 0.133f;
    private const float DeleteSeconds = 0.433f;

    public required Collider Collider;
    public required SpriteRenderer Icon;

    /// <summary>All that is seen of it, which spawning and hints scale.</summary>
    public required SceneObject Content;

    public ItemData data { get; private set; } = new();

    /// <summary>False once it has been disposed, although it may still be shrinking away.</summary>
    public bool IsOnBoard { get; private set; }

    public Cell Cell => data.positionIndex;

    public Vector3 WorldPosition => Owner.Position;

    public bool IsMaxLevel => data.level >= ItemModels.Instance.GetMergeItemMaxLevel(data.category);

    protected static GameWorld World => GameWorld.Current;

    /// <summary>The server's time, by which every end time goes.</summary>
    protected static long Now => ServiceTimeController.Instance.GetCurUtcSecond();

    protected ItemModelBase Row { get; private set; } = null!;

    protected Vector3 CellCentre => World.board.GetWorldPosition(Cell).WithZ();

    /// <summary>The item as analytics names it.</summary>
    protected string Code => $"{data.category}_{data.level}";

    protected string LevelText => IsMaxLevel ? "This is at its MAX level. " : "MERGE to reach its next level. ";

    public virtual void Init(ItemData itemData, SceneObject parent)
    {
        ItemModels.Instance.TryToAddGotItemKey(itemData.category, itemData.level);
        data = itemData;
        Row = ItemModels.Instance.GetMergeItemModel(data.category, data.level)!;
        IsOnBoard = true;
        Collider.Enabled = false;
        Owner.SetParent(parent);
        Content.LocalScale = Vector3.One;
        SetIconLocalScale(1);
        SetIcon();
        isForbiddenClick = isForbiddenDrag = false;
        SetDragArea(null);
        SetDragTargetArea(null);
    }

    public void SetIcon() => Icon.Sprite = Items.GetItemIconSpr(data.category, data.level);

    public void SetIconLocalScale(float scale) => Icon.Owner.LocalScale = new(scale);

    /// <summary>Stops it and returns it to the pool, shrinking first if it has a target or was deleted.</summary>
    public void Dispose(Vector2? target = null, bool isDelete = false, bool isWholeWorld = false)
    {
        if (!IsOnBoard)
            return;
        IsOnBoard = Collider.Enabled = false;
        OnDispose(isWholeWorld);
        EndTouch();
        StopAllMotion();

        if (target is { } point)
            Tweens.Sequence(Owner).Then(Content.ScaleTo(0.2f, MergeSeconds)).With(Owner.MoveTo(point.WithZ(), MergeSeconds))
                .WhenDone(ReturnToPool);
        else if (isDelete)
            Content.ScaleTo(0.1f, DeleteSeconds).Eased(Ease.InOutSine).WhenDone(ReturnToPool);
        else
            ReturnToPool();
    }

    /// <summary>A tap on the item while it is selected.</summary>
    public virtual void OnClick() { }

    /// <summary>Whether a tap, once it is selected, makes something. Such an item waits to be tapped again.</summary>
    public virtual bool IsTapToProduce => false;

    public virtual string GetName() => Row.name;

    public virtual string GetItemDes() => LevelText;

    public virtual int GetSellPrice() => NoPrice;

    /// <summary>Gives the timer that the player could skip now.</summary>
    public virtual bool TryToSkipInfo([NotNullWhen(true)] out Timer? timer)
    {
        timer = null;
        return false;
    }

    /// <summary>In gems.</summary>
    public virtual int GetSkipOrUnlockPrice() => NoPrice;

    /// <summary>The price up to which an ad will do instead.</summary>
    public virtual int GetSkipOrUnlockShowAdCount() => NoPrice;

    /// <summary>Draws whether the merge that made this item also makes a bubble.</summary>
    public virtual bool CanSpawnBubble()
    {
        if (Row is not IBubbleModel { bubbleProbability: var probability })
            return false;
        var draw = Dice.Range(0, 99.999f);
        if (draw < probability)
            Debugger.ShowDebugInfo($"[Bubble]Item: {Code}; Probability: {probability}; Random: {draw}");
        return draw < probability;
    }

    public virtual void FinishTimerImmediate(bool isDiamond, bool showVideo) { }

    public void ShowTip(string text) => CommonEffect.ShowItemTipEffect(World.board.GetWorldPosition(Cell), text, BoardTips.Delay);

    /// <summary>
    /// The seconds left until the saved end time of a wait of this length. A clock that was set back since the wait began
    /// would stretch it, so it is cut to the whole length.
    /// </summary>
    protected long SecondsLeft(int length)
    {
        if (data.endTime - Now > length)
            data.SetEndTime(Now + length);
        return data.endTime - Now;
    }

    protected virtual void OnStartMove() { }

    protected virtual void OnMoveFinished() { }

    protected virtual void OnDragStart() { }

    /// <param name="isWholeWorld">The board is being left, and the item's record stays.</param>
    protected virtual void OnDispose(bool isWholeWorld) { }

    protected override void OnFocus(bool focused) => KillTweens();

    private void ReturnToPool()
    {
        // An effect that came along would play again on the object's next item.
        foreach (var effect in Owner.Children.Where(child => child.Get<ObjectPoolItemKey>() is not null).ToList())
            BoardEffects.PutAway(effect);
        ObjectPool.Instance.DisposeSceneObject(Owner);
    }
}
