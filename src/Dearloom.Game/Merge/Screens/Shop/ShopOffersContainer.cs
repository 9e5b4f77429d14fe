/*
 * Fills a fixed row of cards from a list of offers, pairing them by index, and shows the remaining
 * time.
 */
namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>A row of offers, under the time until they change.</summary>
public abstract class ShopOffersContainer(ShopNormalItemType type, string tooFewOffers) : Component
{
    public required ShopItemNormal[] m_items;
    public required Label m_RefreshTime;

    public void RefreshTime(string remaining) => m_RefreshTime.Text = remaining;

    public void BindData(List<ShopItemNormalData> offers)
    {
        // With too few offers no card is touched; offers beyond the cards are ignored.
        if (offers.Count < m_items.Length)
        {
            Log.Error(tooFewOffers);
            return;
        }

        foreach (var (index, card) in m_items.Index())
            card.BindData(offers[index], index, type);
    }
}
