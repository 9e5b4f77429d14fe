using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Playtest.Skills;

/// <summary>Serving the customers of the merge board.</summary>
public static class OrderSkills
{
    private const float LongestShift = 3 * 3600;
    private const float PopupEntrance = 0.8f;

    extension(Player player)
    {
        /// <summary>On the board, fills orders until the player has this many coins.</summary>
        /// <returns>The seconds of that time which went in waiting.</returns>
        public float EarnCoins(int amount)
        {
            var (shopkeeper, closingTime, waited) = (new Shopkeeper(player), Clock.Time + LongestShift, player.Pacing.SecondsWaited);
            while (CurrencyController.Instance.Coins < amount)
            {
                if (Clock.Time > closingTime)
                    throw player.Rig.Failure($"The board pays only {CurrencyController.Instance.Coins} of {amount} coins.");
                player.BetweenLessons(shopkeeper.Move);
            }

            return player.Pacing.SecondsWaited - waited;
        }

        /// <summary>Delivers a complete order, and waits until its customer has left.</summary>
        public void Give(OrderItem card)
        {
            player.Tap(card.m_giveBtn);
            player.Confirm<InventoryItemCompleteOrderView>(popup => popup.m_continueBtn);
            player.WaitUntil(() => card.IsDisposed, "the customer to leave");
        }

        /// <summary>In the energy popup, watches an ad or else pays.</summary>
        public void TakeRefill(bool byAd)
        {
            var offer = player.WaitFor<EnergyOfferView>();
            player.Wait(PopupEntrance);
            var energy = BuyEnergyController.DefaultPurchaseGetEnergyCount;
            if (byAd && offer is BuyEnergyFreeView withAd)
            {
                energy = BuyEnergyController.Instance.GetAdFreeGainEnergyCount();
                player.Tap(withAd.m_VideoButton);
                player.WatchAd();
            }
            else
            {
                player.Tap(offer.m_PurchaseButton);
            }

            player.WaitUntil(() => offer.IsDestroyed, "the refill");
            player.Pacing.Refilled(energy);
        }

        public void TakeFromStorage()
        {
            var storage = GameWorld.Current.temporaryStorage;
            var waiting = storage.StoredItemCount;
            player.Tap(player.WaitFor<TemporaryStorageContainer>()._clickBtn);
            player.WaitUntil(() => storage.StoredItemCount < waiting, "the reward to come out");
        }

        /// <summary>Sells an item, or removes one that is worth nothing.</summary>
        public void Sell(ItemBase item)
        {
            if (GameWorld.Current.curSelectedItem != item)
                player.Tap(item.Cell);
            var bar = player.WaitFor<GameViewItemInfo>();
            player.Tap(item.GetSellPrice() > 0 ? bar._sellBtn : bar._removeBtn);
            player.Confirm<SellProducerConfirmView>(popup => popup._removeBtn);
        }

        /// <summary>Agrees, if the last tap has brought up this question.</summary>
        private void Confirm<T>(Func<T, Button> yes) where T : Component
        {
            if (Scene.Find<T>() is not { } popup)
                return;
            player.Wait(PopupEntrance);
            player.Tap(yes(popup));
            player.WaitUntil(() => popup.IsDestroyed, "the question to go");
        }
    }
}
