/*
 * Gathers the steps of one draw line by line, so that the instance Write can send them as a single
 * message, while the static Write sends a text at once.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders.Tables;

namespace Dearloom.Game.Merge.Board.Orders;

/// <summary>The account of how one order was drawn, for the debug console.</summary>
internal sealed class OrderTrace(string heading)
{
    private readonly List<string> lines = [heading];

    public static void Write(string text) => Debugger.ShowDebugInfo(text);

    public void Add(string line) => lines.Add(line);

    /// <summary>
    /// Chances (1, 70) and (2, 30) with 2 drawn end in "1_70|2_30| Select:2".
    /// </summary>
    public void AddGoodsCount(GoodsChance[] chances, int drawn) =>
        Add("(GoodsCount)GoodsProbability: "
            + $"{string.Concat(chances.Select(chance => $"{chance.Count}_{chance.Weight}|"))} Select:{drawn}");

    public void AddGoods(string label, OrderProducerModel producer, bool isHard, CategoryLevelModel goods)
    {
        // The goods must come from the pool that isHard picks, as their range is looked up there
        // by category.
        var (from, below) = (isHard ? producer.hard : producer.normal)
            .Find(entry => entry.category == goods.category)!.levelRange;
        Add($"{label}ProducerCategory:{producer.category} HighestLevel:{producer.level}---{(isHard ? "Hard" : "Normal")}Pool "
            + $"{goods.category}_LevelRange:({from}, {below})---Category:{goods.category} Level:{goods.level}");
    }

    public void Write() => Write(string.Join('\n', lines));
}
