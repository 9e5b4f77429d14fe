using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders;

namespace Dearloom.Playtest.Rig;

/// <summary>Short cuts to a board with orders of one's choosing, for tests and the tour.</summary>
public static class OrderSetUp
{
    extension(GameRig rig)
    {
        /// <summary>Opens an empty board with these orders, past the initial ones. No more come until there is a producer.</summary>
        public void OpenOrders(int playerLevel, params CategoryLevelModel[][] orders)
        {
            SaveDataHelper.Save("m_odf_Main", new OrderData
            {
                spawnInitialOrderIndex = int.MaxValue,
                orderId = orders.Length,
                orders = [.. orders.Select((goods, id) => new OrderModel { id = id, characterIndex = id, items = [.. goods] })],
            });
            rig.OpenEmptyBoard(playerLevel);
            rig.Run(1);
        }
    }
}
