/*
 * Collects one delivery in steps and then hands it to the flight animation. AddItem comes first,
 * because it makes the records that AddStartPos and AddStartPosFromInventory later look up by
 * category and level. A delivery that is called off has to end in Clear, or its records would join
 * those of the next one.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Game.Merge.Board.Orders.Cards;

/// <summary>Gathers what flies where in a delivery, from the card and from the order book.</summary>
public sealed class OrderAnimController : Singleton<OrderAnimController>
{
    private List<OrderItemAnimModel> _list = [];
    private Vector3 _coinPos;
    private int _coinCount;

    public void AddItem(IEnumerable<OrderGoodsItem> cells, Vector3 coinStart)
    {
        _coinPos = coinStart;
        foreach (var cell in cells)
            _list.Add(new() { Category = cell.Data.category, Level = cell.Data.level, EndPos = cell.Owner.Position });
    }

    /// <summary>
    /// Reads the position at once, so it must run before the item is disposed of, as it does in
    /// CompleteOrder.
    /// </summary>
    public void AddStartPos(ItemBase item) => SetStart(new(item.data.category, item.data.level), item.WorldPosition);

    public void AddStartPosFromInventory(CategoryLevelModel goods) => SetStart(goods, GameView.GetInventoryPosition());

    public void AddCoinCount(int coins) => _coinCount = coins;

    /// <summary>The flight takes the records with it, so that another delivery can begin meanwhile.</summary>
    public void PlayFlyAnimation(Action completion)
    {
        MergeRewardFlyAnimation.PlayOrderCategoryAndCoinFlyAnimation(_list, _coinCount, _coinPos, completion);
        Clear();
    }

    /// <summary>
    /// Swaps in a new list instead of emptying the old one, which PlayFlyAnimation has just handed
    /// to the flight.
    /// </summary>
    public void Clear() => _list = [];

    private void SetStart(CategoryLevelModel goods, Vector3 start)
    {
        foreach (var record in _list.Where(
            record => !record.IsReady && goods == new CategoryLevelModel(record.Category, record.Level)))
            (record.StartPos, record.IsReady) = (start, true);
    }
}
