using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Game.Merge.Board;

/// <summary>The merge board with all that belongs to it. It is made at the first visit and lasts the whole run.</summary>
public sealed class GameWorld : Component
{
    public const int Columns = 7;
    public const int Rows = 9;
    public const float CellSize = 1.633f;
    public const float CellGap = 0.0345f;

    public static readonly Vector2 Centre = new(0, -1.19f);

    private const float SelectionBeat = 0.083f;
    private const float BreathSeconds = 0.5f;
    private const float BreathScale = 1.07f;

    public required SpriteRenderer Selection;
    public required Board board;
    public required Items items;

    private ItemOperationTipRule tipRule = null!;
    private Tween? selectionPulse, selectionBreath;

    /// <summary>The world, for code that only runs once there is one.</summary>
    public static GameWorld Current =>
        GameWorldController.gameWorld ?? throw new InvalidOperationException("The board has not been opened yet.");

    public ItemBase? curSelectedItem { get; private set; }

    public Inventory inventory { get; private set; } = null!;

    public TemporaryStorage temporaryStorage { get; private set; } = null!;

    public Order order { get; private set; } = null!;

    public GameWorldData Data { get; private set; } = null!;

    /// <summary>Only one chest opens at a time.</summary>
    public bool IsBoxOpening { get; private set; }

    public void Init(string key)
    {
        Data = new(key);
        board.Init(Columns, Rows, new(CellSize), CellGap, Centre, Data.blockData);
        items.Init(Data.itemData, board);
        inventory = new(Data.inventoryData);
        temporaryStorage = new(Data.temporaryStorageData);
        order = new(Data.orderData);
        tipRule = new(this);
        OnEnterGameWorld();
    }

    public void OnEnterGameWorld()
    {
        HideSelection();
        items.SpawnAllObj();
        order.RefreshOrder();
        tipRule.Init();
    }

    public void OnBackToHome()
    {
        CancelSelectedItem();
        items.OnBackToHome();
        order.OnBackToHome();
        tipRule.OnBackToHome();
    }

    public void SaveGameData() => Data.Save();

    public void StartBoxTimer() => IsBoxOpening = true;

    public void CancelBoxTimer() => IsBoxOpening = false;

    /// <summary>How many the player has on the board and in the inventory.</summary>
    public int FindMatchItemCount(ItemCategory category, int level) =>
        inventory.FindMatchItemCount(category, level) + board.FindMatchItemCount(category, level);

    public void ChangeSelectedItem(ItemBase item)
    {
        if (curSelectedItem == item)
            return;
        curSelectedItem = item;
        ShowSelection(item.Cell);
        EventUtil.Trigger(EventKeys.OnSelectedItemChanged, item);
    }

    public void CancelSelectedItem()
    {
        curSelectedItem = null;
        HideSelection();
        EventUtil.Trigger(EventKeys.OnSelectedItemChanged);
    }

    public void ChangeSelectedBlock((ItemCategory Category, int Level) held, Cell cell)
    {
        curSelectedItem = null;
        ShowSelection(cell);
        EventUtil.Trigger(EventKeys.OnSelectedItemChanged, held);
    }

    public void ShowSelection(Cell cell)
    {
        Selection.Owner.IsActive = true;
        Selection.Owner.Position = board.GetWorldPosition(cell).WithZ();
        if (selectionPulse is null or { IsDone: true })
            Breathe();
    }

    public void HideSelection()
    {
        StopBreathing();
        Selection.Owner.IsActive = false;
    }

    public void PlaySelectionScaleAnimation()
    {
        var frame = Selection.Owner;
        selectionPulse?.Kill();
        StopBreathing();
        (frame.LocalScale, Selection.Alpha) = (new(0.7f), 0);
        selectionPulse = Tweens.Sequence(frame)
            .ScaleThrough(frame, (1.1f, SelectionBeat), (0.95f, SelectionBeat), (1, SelectionBeat))
            .At(0, Selection.FadeTo(1, SelectionBeat))
            .Then(Breathe);
    }

    /// <summary>
    /// The frame round an item that makes something on the next tap keeps breathing, so that a first tap, which only
    /// selects, is seen to have been taken and to wait for the second.
    /// </summary>
    private void Breathe()
    {
        StopBreathing();
        if (curSelectedItem is { IsTapToProduce: true } && Selection.Owner.IsActive)
            selectionBreath = Selection.Owner.ScaleTo(BreathScale, BreathSeconds).Eased(Ease.InOutSine)
                .Forever(Repeat.BackAndForth);
    }

    private void StopBreathing()
    {
        if (selectionBreath is null)
            return;
        selectionBreath.Kill();
        selectionBreath = null;
        Selection.Owner.LocalScale = Vector3.One;
    }

    /// <summary>Whether the selection frame is breathing, waiting for the selected item's next tap.</summary>
    public bool IsSelectionBreathing => selectionBreath is { IsDone: false };
}
