/*
 * Shows one offer of ShopDataManager and sells it. BindData sets the place and section, from which
 * Offer is looked up at each tap. A tap on either buying button goes to OnClickPurchaseBtn, which
 * takes gems, plays an ad or asks nothing; HandOut then delivers the item and redraws the card.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>The card of one offer. Until it is given one, it does nothing.</summary>
public sealed class ShopItemNormal : Component
{
    public required Button m_TipBtn, m_PurchaseBtn, m_EmptyBtn, m_FreeBtn;
    public required Image m_Icon, m_Shadow;
    public required Label m_RemainCountText, m_PurchaseText, m_FreeText, m_LableText;
    public required SceneObject m_AdIcon, m_Lable;

    /// <summary>
    /// The card keeps the offer's place and not the offer, so after a restock a tap works on what
    /// now stands there. The card must be bound again to show it.
    /// </summary>
    private int _index;
    private ShopNormalItemType _type;

    /// <summary>Which of the card's buttons is shown: its price, sold out, free, or free after an ad.</summary>
    public enum ItemButtonType { Gems, Empty, Free, AdFree }

    private static ShopDataManager Stock => ShopDataManager.Instance;

    private string Section => ShopDataManager.NameOf(_type);

    /// <summary>Null after a new day has left the section without offers.</summary>
    private ShopItemNormalData? Offer =>
        (_type == ShopNormalItemType.DailySpecial ? Stock.GetDailySpecialData() : Stock.GetHotSalesShowingData())
        .ElementAtOrDefault(_index);

    public static Sprite? LoadSprite(string spriteName, string atlasName) =>
        BundleSourceProvider.Merge.LoadSprite(spriteName, atlasName);

    public SceneObject GetFreeBtnTrans() => m_FreeBtn.Owner;

    public void BindData(ShopItemNormalData offer, int index, ShopNormalItemType type)
    {
        (_index, _type) = (index, type);
        m_TipBtn.Owner.IsActive = m_Icon.Owner.IsActive = m_Shadow.Owner.IsActive = true;
        m_Icon.Sprite = m_Shadow.Sprite = Items.GetItemIconSpr(offer.categoryType, offer.categoryLevel);
        m_RemainCountText.Text = $"{offer.remainCount}/{offer.categoryCount}";
        (m_PurchaseText.Text, m_FreeText.Text) = ($"<sprite=0> {offer.currencyCount}", "Free");
        // Stock is tested first, so a sold-out offer shows as empty whatever its currency.
        SetButton(offer switch
        {
            { remainCount: <= 0 } => ItemButtonType.Empty,
            { shopCurrencyType: ShopCurrencyType.Diamonds } => ItemButtonType.Gems,
            { shopCurrencyType: ShopCurrencyType.AdFree } => ItemButtonType.AdFree,
            _ => ItemButtonType.Free,
        });
    }

    protected override void OnStart()
    {
        m_PurchaseBtn.OnTap(OnClickPurchaseBtn);
        // The free button shares the handler, for the offer's currency decides how it is paid.
        m_FreeBtn.OnTap(OnClickPurchaseBtn);
        m_TipBtn.OnTap(OnClickTipBtn);
    }

    private void SetButton(ItemButtonType type)
    {
        m_PurchaseBtn.Owner.IsActive = type == ItemButtonType.Gems;
        m_EmptyBtn.Owner.IsActive = type == ItemButtonType.Empty;
        // Free and ad offers use the same button and differ only in the ad icon.
        m_FreeBtn.Owner.IsActive = type is ItemButtonType.Free or ItemButtonType.AdFree;
        m_AdIcon.IsActive = type == ItemButtonType.AdFree;
    }

    private void OnClickPurchaseBtn()
    {
        // Ends the tap if the place has no offer or its stock is 0.
        if (Offer is not { remainCount: > 0 } offer)
            return;
        ShopView.Report($"ClickPurchase_{offer.Kind()}", Section);
        switch (offer.shopCurrencyType)
        {
            // If the gems fall short, CanAfford has already opened its popup; the case then fails
            // to match, no other does, and nothing is charged. Passing isFromShop keeps that popup
            // from opening the shop again.
            case ShopCurrencyType.Diamonds
                when LackOfDiamondsController.Instance.CanAfford(offer.currencyCount, isFromShop: true):
                CurrencyController.Instance.ChangeGems(add: false, offer.currencyCount, $"{Section}|{offer.Kind()}");
                HandOut();
                break;
            case ShopCurrencyType.Free:
                LoomAudioPlayer.PlayButtonClick();
                EventUtil.Trigger(EventKeys.OnShopItemFreeBtnClick);
                HandOut();
                break;
            case ShopCurrencyType.AdFree:
                LoomAudioPlayer.PlayButtonClick();
                // HandOut is only passed on as the reward callback, so an ad that is not ready
                // costs no stock and shows a toast.
                MergeAdController.TryToShowRewardAd("shop", HandOut, MergeToastController.ShowAdsNotReady, $"{offer.Kind()}");
                break;
        }
    }

    private void HandOut()
    {
        // The stock must fall before the card is bound again: an offer at 1/1 then reads 0/1 and
        // turns to the empty button.
        Stock.OnPurchaseSuccess(_type, _index);
        BindData(Stock.GetNormalItemData(_type, _index), _index, _type);
    }

    private void OnClickTipBtn()
    {
        if (Offer is not { } offer)
            return;
        ShopView.Report($"ClickTip_{offer.Kind()}", Section);
        // The section decides between the item's chain and the chest's contents.
        ChestViewManager.Instance.ShowChestDetail(offer.categoryType, offer.categoryLevel, _type);
    }
}
