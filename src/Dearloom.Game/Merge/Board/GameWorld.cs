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

    public required SpriteRenderer Selection;
    public required Board board;
    public required Items items;

    private ItemOperationTipRule tipRule = null!;
    private Tween? selectionPulse;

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
    }

    public void HideSelection() => Selection.Owner.IsActive = false;

    public void PlaySelectionScaleAnimation()
    {
        var frame = Selection.Owner;
        selectionPulse?.Kill();
        (frame.LocalScale, Selection.Alpha) = (new(0.7f), 0);
        selectionPulse = Tweens.Sequence(frame)
            .ScaleThrough(frame, (1.1f, SelectionBeat), (0.95f, SelectionBeat), (1, SelectionBeat))
            .At(0, Selection.FadeTo(1, SelectionBeat));
    }
}
