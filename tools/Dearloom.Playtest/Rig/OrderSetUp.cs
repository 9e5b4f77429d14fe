using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Orders.Cards;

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
            rig.ShowOrderRow();
        }

        /// <summary>Shows the row of cards on its own, unless the screen has one.</summary>
        public void ShowOrderRow()
        {
            if (Scene.Find<OrderContainer>() is null)
            {
                var view = Template.Build(() =>
                {
                    var root = Surfaces.FullScreen("Orders");
                    root.OrderRow(root).Sized(1020, 330).Centred(110, 835);
                    return root;
                });
                WindowManagerV2.ShowView(view, WindowManagerV2.BackgroundWindowOrder, false, true, true);
            }

            rig.Run(1);
        }
    }
}
