namespace Dearloom.Game.Merge.Board.Orders.Tables;

/// <summary>The limits of the order book while the story stands at one task. Cooldowns are in seconds.</summary>
public sealed class OrderSpawnModel
{
    public int taskID;
    public int orderMaxCount;
    public int characterMaxIndex;
    public int hardCount;
    public GoodsChance[] hardGoodsProbability = [];
    public int hardCD;
    public int normalCount;
    public GoodsChance[] normalGoodsProbability = [];
    public int normalCD;
    public int easyCount;
    public GoodsChance[] easyGoodsProbability = [];
    public int easyMaxStandbyCount;
}
