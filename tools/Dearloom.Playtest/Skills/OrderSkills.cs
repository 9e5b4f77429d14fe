using Dearloom.Game.Merge.Board.Orders.Cards;

namespace Dearloom.Playtest.Skills;

/// <summary>Serving the customers of the merge board.</summary>
public static class OrderSkills
{
    extension(Player player)
    {
        /// <summary>Delivers a complete order, and waits until its customer has left.</summary>
        public void Give(OrderItem card)
        {
            player.Tap(card.m_giveBtn);
            player.WaitUntil(() => card.IsDisposed, "the customer to leave");
        }
    }
}
