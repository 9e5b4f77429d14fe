/*
 * Goes through the shop in one visit: a special's details, a free purchase, a purchase that the
 * player can't afford, and the free gems offered instead. The local Tap presses a button, lets the
 * screen settle and takes the picture.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>The shop and its popups.</summary>
public sealed class ShopStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenHomeWithShop();
        CurrencyController.Instance.Gems = 12;
        var shop = player.OpenShop();
        visit.Shot("shop");

        var specials = shop.m_dailySpecialContainer.m_items;
        Tap(specials[0].m_TipBtn, "chest details");
        player.ClosePopup();
        Tap(specials[2].m_FreeBtn, "bought");
        player.Tap(player.WaitFor<ShopPurchaseSuccessView>().m_continue);
        // The 12 gems set above do not cover this price, which brings up the LackOfDiamondsView
        // that the next line waits for.
        Tap(specials[0].m_PurchaseBtn, "not enough gems");
        Tap(player.WaitFor<LackOfDiamondsView>().m_shopBtn, "free gems");
        player.Tap(shop.m_DiamondsContainer.m_item0.m_AdFreeBtn);
        visit.Run(0.7f);
        visit.Shot("gems in flight");

        void Tap(Button button, string picture)
        {
            player.Tap(button);
            visit.Run(1.3f);
            visit.Shot(picture);
        }
    }
}
