/*
 * Opens three orders, supplies part of the goods, completes the first order and delivers it, with
 * pictures timed along the way.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Game.Merge.Board.Catalogue.ItemCategory;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>Order cards of one, two and three goods, and a delivery.</summary>
public sealed class OrdersStop : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenOrders(playerLevel: 6,
            [new(Makeup, 4), new(Fragrance, 6)], [new(Clothes, 7), new(Shoes, 7), new(Jewelry, 3)], [new(Duck, 3)]);
        // Makeup 4 is half of the first order and Clothes 7 a third of the second, so neither is
        // complete yet.
        visit.Put(MakeupBag, 4, new(2, 4));
        visit.Put(Makeup, 4, new(3, 6));
        visit.Put(Clothes, 7, new(4, 3));
        visit.Run(1);
        visit.Shot("waiting");

        visit.Put(Fragrance, 6, new(4, 6));
        visit.Run(0.35f);
        visit.Shot("complete");

        // The pictures that follow fall 0.35, 1.2 and 3.2 after this tap.
        visit.Player.Tap(GameWorld.Current.order.orderItems[0].m_giveBtn);
        visit.Run(0.35f);
        visit.Shot("goods flying");
        visit.Run(0.85f);
        visit.Shot("coins flying");
        visit.Run(2);
        visit.Shot("delivered");
    }
}
