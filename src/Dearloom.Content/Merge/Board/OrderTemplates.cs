/*
 * Builds the horizontally scrolling row of orders, the card for one customer, the cell for one of
 * the goods and the burst of stars. OrderRow is called by a screen that places the list itself,
 * while the other three are templates built as assets of their own. In a card, the tray takes part
 * in the layout and sets the width, and the customer and the offer are left out of it.
 * CustomerChart animates the card by object paths, which have to match the names used in Card.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Merge.Board.Orders.Cards;
using Dearloom.Game.Shell.Lists;

namespace Dearloom.Content.Merge.Board;

/// <summary>The row of orders above the board, and its cards.</summary>
public static class OrderTemplates
{
    /// <summary>
    /// A minimum, not a fixed width. The card reserves 140 on the left, so it starts to widen once
    /// the tray passes 244: a tray with two goods cells of 112 and its padding of 36 needs 260,
    /// which makes the card 400.
    /// </summary>
    private const float CardWidth = 384;
    private const float CardHeight = 300;
    private const float GoodsSize = 112;
    /// <summary>
    /// Path from the card, which holds the animator, down to the customer's picture; renaming Body
    /// or Customer in Card breaks the tracks that use it.
    /// </summary>
    private const string Customer = "Body/Customer";
    /// <summary>
    /// CueSize is also the row's right padding, so the last card can scroll clear of the arrow at
    /// that end.
    /// </summary>
    private const float CueSize = 84, CueY = 70, EdgeFade = 170;

    /// <summary>Keeps the first customer, and the glow round her, clear of the rewards waiting beside the row.</summary>
    private const float LeadingGap = 36;

    private static readonly Colour PriceColour = Colour.Hex(0xb07a92);

    /// <summary>A list to place and size, at least as high as a card. The cards stand on its bottom edge.</summary>
    public static OrderContainer OrderRow(this SceneObject parent, SceneObject tasksEntry)
    {
        var list = parent.Scroller("Orders", Axes.Horizontal);
        var row = list.Content!.Owner
            .With(new RowLayout
            {
                Alignment = Alignment.BottomLeft,
                Spacing = 8,
                Padding = new(Left: LeadingGap, Right: CueSize),
                Resize = Axes.Horizontal,
            })
            .With(new ContentFitter { Fit = Axes.Horizontal });

        // Stands in the row as if it were a card, and its minimum width makes the fitted row
        // reserve 640 for it once it is shown.
        var tip = row.Box("GuideTip").Sized(640, 200).With(new LayoutSize { MinWidth = 640 }).Hidden();
        tip.Card("Card", 620, 170).Owner.Text("Text", "All orders done! Finish a task to bring in new customers.", 42, 550, 130);

        // The arrows stand over the trays at the ends, where a card that runs out of view fades into the light rather
        // than being cut.
        list.Owner.Add(new ScrollCue
        {
            List = list,
            BeforeEdge = Edge(list.Owner, Side.Left),
            AfterEdge = Edge(list.Owner, Side.Right),
            Before = list.Owner.RoundButton(Sign.Back, Tone.Pink, CueSize).At(Alignment.BottomLeft, CueSize / 2 + 6, CueY),
            After = list.Owner.RoundButton(Sign.Next, Tone.Pink, CueSize).At(Alignment.BottomRight, -CueSize / 2 - 6, CueY),
        });
        // The tasks entry is not placed or changed here; it is passed on for the container to use.
        return list.Owner.Add(new OrderContainer { m_scrollRect = list, m_guideTip = tip, m_tasksEntry = tasksEntry });
    }

    private static SceneObject Edge(SceneObject list, Side side)
    {
        var edge = list.Image($"Fade{side}", BoardParts.Art("order_row_fade")).Stretched().Owner;
        // Comes after Stretched, because it narrows the stretched picture to a strip 170 wide
        // along the given side. The same art serves both ends: as it is on the right, turned by
        // half a circle on the left.
        edge.Rect.SetInset(side, 0, EdgeFade);
        return side == Side.Left ? edge.Turned(180) : edge;
    }

    [BuiltAsset(BoardParts.Package, nameof(OrderItem))]
    private static SceneObject Card()
    {
        // The card widens with its goods, so that the tray never hides more of the customer than a shoulder.
        var card = new SceneObject(nameof(OrderItem)).Sized(CardWidth, CardHeight)
            .With(new RowLayout { Alignment = Alignment.BottomRight, Padding = new(Left: 140), Resize = Axes.Horizontal })
            .With(new LayoutSize { MinWidth = CardWidth });
        // Ignored by the card's row layout, so the customer adds nothing to the width and Body
        // simply follows the card's size.
        var body = card.Box("Body").Stretched().With(new LayoutSize { IsIgnored = true });
        var lights = body.Box("Lights").At(Alignment.Left, x: 114, y: 30).Hidden();
        // The pivot at the bottom middle keeps her feet in place when the clips scale her: at 0.95
        // her 290 of height becomes 275.5, and the loss shows at the top.
        var customer = body.Image("Customer").Sized(222, 290).Pivoted(0.5f, 0).At(Alignment.BottomLeft, x: 114, y: 14);

        var tray = card.Card("Tray", 0, 132);
        tray.Owner
            .With(new RowLayout { Alignment = Alignment.Centre, Padding = new(Left: 18, Right: 18, Bottom: 6) })
            .With(new LayoutSize { MinWidth = 176 });
        // Ignored by the tray's layout, so it does not push the goods aside. It is docked at 138,
        // just above the tray's height of 132.
        var offer = tray.Owner.Box("Offer").Sized(176, 160).Docked(Alignment.BottomRight, y: 138)
            .With(new LayoutSize { IsIgnored = true })
            .With(new ColumnLayout { Alignment = Alignment.Bottom, Spacing = 8 });
        // Added before the Give button, which the initialiser below creates, so the column places
        // the price first. Together they need 54 + 8 + 90 = 152 of the box's 160.
        var price = offer.Pill("Price", 160, 54, PriceColour).Owner;
        var coin = price.Icon(Emblem.Coin, 66).At(Alignment.Left, x: 20);
        var amount = price.Text("Amount", "", 36, 102, 50).Centred(x: 22);
        amount.Colour = Colour.White;

        var test = body.Button("Test", Tone.Grey, 200, 56).Docked(Alignment.TopLeft).Hidden();
        return card.With(new OrderItem
        {
            m_character = customer,
            m_charactorAnim = card.Add(new Animator { Chart = CustomerChart() }),
            m_giveBtn = offer.Button("Give", Tone.Green, 176, 90).Hidden(),
            m_priceText = amount,
            m_Container = tray.Owner,
            m_orderBg = tray,
            m_testBtn = test,
            m_testText = test.Caption(),
            m_animTrans = body.Box("Stars").At(Alignment.BottomRight, -120, 110),
            m_completeAnimTrans = coin.Owner,
            m_lightContainer = lights,
            m_lights =
            [
                Light(lights, 330, 0xffd966), Light(lights, 310, 0xffc94d),
                Light(lights, 290, 0xffffff), Light(lights, 270, 0xffe98f),
            ],
        });
    }

    [BuiltAsset(BoardParts.Package, nameof(OrderGoodsItem))]
    private static SceneObject Goods()
    {
        // The icon is both the picture and the button, so the whole cell can be pressed, and its
        // sprite is empty until an order fills it.
        var cell = new SceneObject(nameof(OrderGoodsItem)).Sized(GoodsSize, GoodsSize);
        var icon = cell.Icon("Icon", null, GoodsSize);
        var tick = cell.Box("Tick").At(Alignment.BottomRight, -20, 22).Hidden();
        tick.Icon(Emblem.Tick, 50);
        tick.Playing(new Clip("pop").Scale("Tick", (0, 0.3f), (0.25f, 1, Ease.OutBack)));
        return cell.With(new OrderGoodsItem { _clickBtn = icon.Pressable(), _iconImg = icon, _tipObj = tick });
    }

    [BuiltAsset(BoardParts.Package, OrderItem.CompletedEffect)]
    private static SceneObject Stars()
    {
        // Nothing sizes this object, so its UiRect is added by hand. The delay of 1.1 has to
        // outlast the burst, or the stars would be cut off.
        var stars = new SceneObject(OrderItem.CompletedEffect).With(new UiRect()).With(new AutoDisposeSelf { Delay = 1.1f });
        stars.SparkleBurst(210);
        return stars;
    }

    private static Image Light(SceneObject lights, float size, int colour) =>
        lights.Image("Light", Pictures.Rays, Colour.Hex(colour).WithAlpha(0.75f)).Centred(size: size);

    /// <summary>
    /// One clip per state of the card. Served repeats the squash of Pleased and also fades the tray
    /// to 0, and Leaving therefore starts with the tray at 0 so that it does not flash back. The
    /// last key of Leaving is at 0.65, but Lasting takes the clip's length from OrderItem, which
    /// keeps the two in step. Waiting puts the opacity of customer and tray back to 1.
    /// </summary>
    private static AnimationChart CustomerChart() => new AnimationChart(
        new Clip(OrderItem.ArrivingState)
            .Alpha(Customer, (0, 0), (0.2f, 1))
            .ScaleY(Customer, (0, 0.5f), (0.4f, 1, Ease.OutBack))
            .ScaleX(Customer, (0, 0.8f), (0.4f, 1, Ease.OutBack))
            .GroupAlpha("Tray", (0.15f, 0), (0.4f, 1)),
        new Clip(OrderItem.PleasedState)
            .ScaleY(Customer, (0, 1), (0.1f, 0.95f), (0.26f, 1.05f), (0.45f, 1))
            .ScaleX(Customer, (0, 1), (0.1f, 1.03f), (0.26f, 0.98f), (0.45f, 1)),
        new Clip(OrderItem.ServedState)
            .ScaleY(Customer, (0, 1), (0.1f, 0.95f), (0.26f, 1.05f), (0.45f, 1))
            .ScaleX(Customer, (0, 1), (0.1f, 1.03f), (0.26f, 0.98f), (0.45f, 1))
            .GroupAlpha("Tray", (0, 1), (0.3f, 0)),
        new Clip(OrderItem.LeavingState)
            .ScaleY(Customer, (0, 1), (0.18f, 1.06f), (0.32f, 1), (0.65f, 0.6f, Ease.InBack))
            .Alpha(Customer, (0.4f, 1), (0.65f, 0))
            .GroupAlpha("Tray", (0, 0))
            .Lasting(OrderItem.LeavingSeconds),
        new Clip(OrderItem.WaitingState).Alpha(Customer, (0, 1)).GroupAlpha("Tray", (0, 1))).ReturningToRest();
}
