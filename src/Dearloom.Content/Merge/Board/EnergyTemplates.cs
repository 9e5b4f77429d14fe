/*
 * Builds the object trees of two energy popups, one that sells a refill and one that sets an ad
 * offer beside it. Both builders start from Frame, which makes the popup with its note, and then
 * fill its panel through Refill or Offer. Offer lays out a well with its icon and amount and a
 * button below; Refill wraps it and writes in the amount bought. Each builder ends by handing
 * these pieces to the view component on the popup's root.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Content.Merge.Board;

/// <summary>The two popups that refill energy.</summary>
internal static class EnergyTemplates
{
    private const float AmountSize = 76;

    [BuiltAsset(BoardParts.Package, ViewName.BuyEnergyView)]
    private static SceneObject ForGems()
    {
        var popup = Frame(ViewName.BuyEnergyView);
        var (icon, _, button) = Refill(popup.Panel, x: 0, width: 620);
        return popup.Root.With(new BuyEnergyView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_PurchaseButton = button,
            m_PriceText = button.Caption(),
            m_PurchaseIcon = icon,
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.BuyEnergyFreeView)]
    private static SceneObject ForAdOrGems()
    {
        var popup = Frame(ViewName.BuyEnergyFreeView);
        var ad = Offer(popup.Panel, "Icon_Energy_2", "Watch", Tone.Sky, x: -232, width: 430);
        // The icon and caption share a button 400 wide: the icon covers x from -166 to -70 and the
        // caption from -64 to 156, so widening either makes them touch.
        ad.Button.Owner.Icon(Emblem.Advert, 96).Centred(x: -118, y: 8);
        ad.Button.Caption().Sized(220, 88).Centred(x: 46, y: 9);
        // Two wells of 430 at -232 and 232 leave a gap of 34 between them, so x and width must
        // change together.
        var (icon, _, button) = Refill(popup.Panel, x: 232, width: 430);
        return popup.Root.With(new BuyEnergyFreeView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_PurchaseButton = button,
            m_PriceText = button.Caption(),
            m_PurchaseIcon = icon,
            m_VideoButton = ad.Button,
            m_VideoAmountText = ad.Amount,
            m_VideoIcon = ad.Icon,
        });
    }

    private static Popup Frame(string name)
    {
        var popup = new Popup(name, "More Energy", height: 1080);
        popup.Panel.Note("Note", "Energy also comes back by itself,\none point every two minutes.", 42, 880, 110)
            .At(Alignment.Top, y: -190);
        return popup;
    }

    private static (SceneObject Icon, Label Amount, Button Button) Refill(SceneObject panel, float x, float width)
    {
        var offer = Offer(panel, "Icon_Energy_4", "Buy", Tone.Green, x, width);
        // The tag sprite=0 picks the first entry of the Icons list in Offer's lettering style, so
        // the energy emblem must stay first there.
        offer.Amount.Text = $"<sprite=0>+{BuyEnergyController.DefaultPurchaseGetEnergyCount}";
        offer.Icon.Sparkle(300, 260, perSecond: 3);
        return offer;
    }

    private static (SceneObject Icon, Label Amount, Button Button) Offer(
        SceneObject panel, string picture, string action, Tone tone, float x, float width)
    {
        var well = panel.Well("Offer", width, 500).Centred(x, 10).Owner;
        well.Rays(410).Centred(y: 50);
        var icon = well.Icon("Icon", BoardParts.Art(picture), 290).Centred(y: 55).Owner;
        var style = Lettering.Plain(AmountSize) with { Icons = [Pictures.Of(Emblem.Energy)!] };
        var amount = well.Label("Amount", "", style, Palette.Ink).Sized(width - 40, 100).At(Alignment.Bottom, y: 76);
        return (icon, amount, panel.Button(action, tone, 400).AtBottom(x));
    }
}
