/*
 * Builds the shop popup, the chest contents popup, the screen shown after a purchase, and the
 * recipes for three shop tables. The shop is a scrolled column of sections; Section sets a height
 * from its number of card rows, Card works out each card's place from its index, and Offer or
 * FreeGems fills the card. Cards carry all their possible buttons from the start, hidden and on
 * the same spot, so changing state is a matter of showing one and hiding the others. The size
 * constants tie these steps together and have to be changed as a set.
 */
using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Content.Shell;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens.Shop;

namespace Dearloom.Content.Merge.Screens;

/// <summary>The shop, its popups and its tables.</summary>
internal static class ShopContent
{
    /// <summary>
    /// Three cards and two gaps take 3 * 330 + 2 * 20 = 1030, which just fits this width. Wider
    /// cards or gaps need a wider section.
    /// </summary>
    private const float Width = 1040;
    private const float CardWidth = 330, CardHeight = 400, CardGap = 20;
    /// <summary>
    /// Space kept for the band at the top of a section. Section adds it to the height and Card
    /// starts its first row below it, so both must use the same value.
    /// </summary>
    private const float HeadingHeight = 120;
    private const float ButtonWidth = 270, ButtonHeight = 100;

    /// <summary>
    /// Returns one recipe for each kind of table row, so a new kind of shop row needs its own entry
    /// here.
    /// </summary>
    [BuiltAsset(BoardParts.Package)]
    private static IEnumerable<AssetRecipe> Tables() =>
    [
        RowTable.Of<ShopDailySpecialItemModelConfig>(BoardParts.Package),
        RowTable.Of<ShopNormalItemModelConfig>(BoardParts.Package),
        RowTable.Of<ShopProducerItemModelConfig>(BoardParts.Package),
    ];

    [BuiltAsset(BoardParts.Package, nameof(ShopView))]
    private static SceneObject Shop()
    {
        // Tall enough for the heading of the free gems to show, or nothing would say that the list goes on.
        var popup = new Popup(nameof(ShopView), "Shop", height: 2066, width: 1160);
        var purse = popup.Panel.Counter("Gems", Emblem.Gem, 300, out var gems).At(Alignment.Top, 15, -175);
        purse.Colour = Palette.Wall;
        var list = popup.Panel.Scroller("List").Stretched(50, 70, 50, 235);
        // The fitter lets the content grow with its sections, so the scroll range follows when a
        // section is added or gets more rows.
        var content = list.Content!.Owner
            .With(new ColumnLayout { Alignment = Alignment.Top, Spacing = 10 })
            .With(new ContentFitter { Fit = Axes.Vertical });

        var daily = Section(content, "Daily Specials", Tone.Pink, rows: 1);
        // Two rows and a footer make 120 + 2 * 420 + 130 = 1090 in height. The footer keeps the
        // note and the two redraw buttons clear of the second row of cards.
        var hot = Section(content, "Hot Sales", Tone.Lilac, rows: 2, footer: 130);
        hot.Note("Note", "New offers", 44, 300, 60).At(Alignment.Bottom, -350, 72);
        // The price is written into the caption when the template is built, from the constant or
        // property that the shop's data manager holds. The button gets a name of its own because
        // its text contains that price.
        var forGems = hot.Button($"<sprite=0> {ShopDataManager.RefreshConsumeDiamonds}", Tone.Green, ButtonWidth, ButtonHeight)
            .Named("Redraw");
        // Named so that it can be told from the "Free" buttons on the cards.
        var forAd = hot.Button("Free", Tone.Sky, ButtonWidth, ButtonHeight).Named("RedrawForAd");
        AdMark(forAd);
        var free = Section(content, "Free Gems", Tone.Mint, rows: 1, footer: 120);
        free.Note("Note", "More gems are waiting every day", 44, 900, 60).At(Alignment.Bottom, 0, 72);

        // The section containers are filled inside this initialiser, so the cards and countdowns
        // are created here, after the notes and redraw buttons. The free gems use place 1, the
        // middle column, which centres the only card in its row.
        return popup.Root.With(new ShopView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_diamondTrans = purse.Owner,
            m_DiamondCount = gems,
            m_scrollView = list,
            m_dailySpecialContainer = daily.Add(new ShopViewDailySpecialContainer
            {
                m_items = Offers(daily, ShopDataManager.DailySpecialCount),
                m_RefreshTime = Countdown(daily),
            }),
            m_hotSalesContainer = hot.Add(new ShopViewHotSalesContainer
            {
                m_items = Offers(hot, ShopDataManager.HotSaleCount),
                m_RefreshTime = Countdown(hot),
                m_RefreshDiaBtn = forGems.AtBottom(0, 68),
                m_RefreshFreeBtn = forAd.AtBottom(350, 68),
            }),
            m_DiamondsContainer = free.Add(new ShopViewDiamondsContainer { m_item0 = FreeGems(Card(free, 1)) }),
        });
    }

    [BuiltAsset(BoardParts.Package, nameof(ChestDetailView))]
    private static SceneObject Chest()
    {
        // The title is empty and goes to the view as m_title, since the popup serves more than one
        // chest.
        var popup = new Popup(nameof(ChestDetailView), "", height: 1000);
        popup.Panel.Note("Note", "Items inside:", 46, 340, 60, Alignment.Right).At(Alignment.Top, -110, -190);
        // Four cells of 210 with gaps of 10 take 870 of the 920 in width, and two rows of 270 with
        // a gap of 20 take 560 of the 640 in height. A third row would not fit.
        var drops = popup.Panel.Well("Drops", 920, 640).Centred(y: -80).Owner
            .With(new GridLayout { CellSize = new(210, 270), Spacing = new(10, 20), Columns = 4, Alignment = Alignment.Centre });
        // The pattern for one drop hangs from the root, so the grid does not count it as an item.
        // Its size matches the grid's cells.
        var drop = popup.Root.Card("Drop", 210, 270).Hidden().Owner;
        return popup.Root.With(new ChestDetailView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_title = popup.Title,
            m_itemsCount = popup.Panel.Text("Count", "", 56, 120, 70, Alignment.Left).At(Alignment.Top, 140, -190),
            m_itemsContainer = drops,
            m_item = drop.Add(new ChestItem
            {
                m_icon = drop.Icon("Icon", null, 170).Centred(y: 34),
                m_text = drop.Text("Chance", "", 42, 170, 56).Centred(y: -84),
            }),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.ShopPurchaseSuccessView)]
    private static SceneObject Purchase()
    {
        var root = Surfaces.FullScreen(ViewName.ShopPurchaseSuccessView);
        root.Backdrop().Colour = Palette.Shade.WithAlpha(0.8f);
        // The ribbon call returns something one level below the object wanted here, so the code
        // steps up to the parent. Require then takes that object's Image for m_title, so the
        // parent must have one.
        var title = Popup.Ribbon(root.Box("Title").Centred(y: 480), "It's Yours!", 820).Owner.Parent!;
        var middle = root.Box("Middle");
        middle.Rays(860);
        // The continue button is stretched over the whole screen and has no look of its own, so a
        // tap anywhere counts, as the "Tap to continue" line promises. The sparkles start hidden.
        return root.With(new ShopPurchaseSuccessView
        {
            m_title = title.Require<Image>(),
            m_middleTrans = middle,
            m_icon = middle.Icon("Icon", null, 380),
            m_lizi = middle.Sparkle(620, 620, perSecond: 12).Hidden().Owner,
            m_count = middle.Headline("Count", "", 90, 260).Centred(170, -170),
            m_tap = root.Headline("Tap", "Tap to continue", 60, 800).Centred(y: -620),
            m_continue = root.BlankButton("Continue").Stretched(),
        });
    }

    /// <summary>
    /// The height is fixed by the rows asked for, not by the cards added later. One row without a
    /// footer makes 120 + 420 = 540, and cards beyond the rows given would run over the footer or
    /// the next section.
    /// </summary>
    private static SceneObject Section(SceneObject list, string heading, Tone tone, int rows, float footer = 0)
    {
        var section = list.Box(heading).Sized(Width, HeadingHeight + rows * (CardHeight + CardGap) + footer);
        section.Band("Heading", Width, 96, tone).Docked(Alignment.Top, y: -6).Owner
            .Headline("Text", heading, 54, 520, tone);
        return section;
    }

    private static Label Countdown(SceneObject section)
    {
        section.Icon(Emblem.Clock, 60).At(Alignment.TopRight, -236, -54);
        return section.Headline("Time", "", 38, 190).At(Alignment.TopRight, -112, -54);
    }

    /// <summary>
    /// Places count from 0, three to a row. Place 4 gives 4 % 3 - 1 = 0, the middle column, and 4 /
    /// 3 = 1 in whole numbers, so it sits at -120 - 420 = -540, in the second row.
    /// </summary>
    private static SceneObject Card(SceneObject section, int place) => section.Card($"Card{place}", CardWidth, CardHeight)
        .Docked(Alignment.Top, (place % 3 - 1) * (CardWidth + CardGap), -HeadingHeight - place / 3 * (CardHeight + CardGap))
        .Owner;

    /// <summary>
    /// Every button on a card gets the same size and spot and starts hidden. More than one shown at
    /// a time would overlap.
    /// </summary>
    private static Button CardButton(SceneObject card, string text, Tone tone) =>
        card.Button(text, tone, ButtonWidth, ButtonHeight).AtBottom(y: 78).Hidden();

    private static SceneObject AdMark(Button button) => button.Owner.Icon(Emblem.Advert, 76).At(Alignment.Left, 36, 6).Owner;

    /// <summary>
    /// Makes cards for places 0 to count - 1, in order, so an offer's index in the array is also
    /// its place. The count must fit the section: three for each row given to Section.
    /// </summary>
    private static ShopItemNormal[] Offers(SceneObject section, int count) =>
        [.. Enumerable.Range(0, count).Select(place => Offer(Card(section, place)))];

    private static ShopItemNormal Offer(SceneObject card)
    {
        card.Image("Glow", Pictures.Glow, Palette.Wall).Centred(y: 70, size: 300);
        // The shadow has the icon's size but sits 6 to the right and 8 lower, at (6, 62) against
        // (0, 70). It has no sprite yet, so it needs the same one as the icon to match its
        // outline.
        var shadow = card.Icon("Shadow", null, 210).Centred(6, 62).Hidden();
        shadow.Colour = Colour.Black.WithAlpha(0.1f);
        // Both are kept in locals because the view also takes their captions, and the free button
        // gets the advert mark as well.
        var (buy, take) = (CardButton(card, "Buy", Tone.Green), CardButton(card, "Free", Tone.Sky));
        var tag = card.Band("Tag", 130, 52, Tone.Red).At(Alignment.TopLeft, 70, -36).Hidden().Owner;
        return card.Add(new ShopItemNormal
        {
            m_Shadow = shadow,
            m_Icon = card.Icon("Icon", null, 210).Centred(y: 70).Hidden(),
            m_TipBtn = card.RoundButton(Sign.Info, Tone.Sky, 72).At(Alignment.TopRight, -46, -46).Hidden(),
            m_RemainCountText = card.Note("Stock", "", 36, 160, 44).Centred(y: -48),
            m_PurchaseBtn = buy,
            m_PurchaseText = buy.Caption(),
            m_FreeBtn = take,
            m_FreeText = take.Caption(),
            m_AdIcon = AdMark(take),
            m_EmptyBtn = CardButton(card, "Sold out", Tone.Grey),
            m_Lable = tag,
            m_LableText = tag.Headline("Text", "", 32, 110, Tone.Red),
        });
    }

    private static ShopItemGemsFree FreeGems(SceneObject card)
    {
        card.Rays(290).Centred(y: 70);
        card.Icon("Icon", BoardParts.Art("Icon_Gems_3"), 210).Centred(y: 76);
        var claim = CardButton(card, "Free", Tone.Green);
        // Two grey buttons stand for two reasons not to claim. They share the claim button's spot,
        // and each passes on its caption so that its text can be changed.
        var (waiting, spent) = (CardButton(card, "Waiting", Tone.Grey), CardButton(card, "Spent", Tone.Grey));
        return card.Add(new ShopItemGemsFree
        {
            m_GemsCount = card.Text("Count", "", 48, 160, 56).Centred(y: -44),
            m_AdFreeBtn = claim,
            m_AdIcon = AdMark(claim),
            m_AdFrozenBtn = waiting,
            m_AdFrozenText = waiting.Caption(),
            m_AdNotReadyBtn = spent,
            m_NotReadyText = spent.Caption(),
        });
    }
}
