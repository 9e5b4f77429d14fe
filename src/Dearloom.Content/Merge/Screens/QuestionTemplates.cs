/*
 * Builds popups that share one frame: a title, a stage with rays and a picture, a line of words,
 * and either one wide button or a pair. Each template first creates a Question, which makes the
 * frame, then changes the stage if it needs to, and last copies the frame's parts into the fields
 * of its own view. Bubble is a step between the two for the popups that show an item inside a
 * bubble. Words or pictures left empty here are handed to the view as fields to be filled.
 */
using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens.Popups;
using Dearloom.Game.Merge.Screens.Shop;

namespace Dearloom.Content.Merge.Screens;

/// <summary>The popups that ask one thing, each with a picture, a few words and a button or two.</summary>
internal static class QuestionTemplates
{
    /// <summary>
    /// The words start empty and go to the view as m_context. The button is kept in a local because
    /// the view needs both the button and its caption, and a second call to Only would add a second
    /// button.
    /// </summary>
    [BuiltAsset(BoardParts.Package, ViewName.InventoryUnlockSlotView)]
    private static SceneObject NewSlot()
    {
        var ask = new Question(ViewName.InventoryUnlockSlotView, "More Room", "", BoardParts.Art("Inventory_Open"));
        var buy = ask.Only("Buy");
        return ask.Popup.Root.With(new InventoryUnlockSlotView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            m_context = ask.Words,
            m_purchaseBtn = buy,
            m_diaText = buy.Caption(),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.InventoryItemCompleteOrderView)]
    private static SceneObject StoredGoods()
    {
        // No picture is given, and the frame's single icon is hidden below, because this popup
        // shows a row of goods. The Goods box covers the same stage and lays its children out side
        // by side, centred.
        var ask = new Question(ViewName.InventoryItemCompleteOrderView, "From the Trunk?",
            "This order will take these out of your inventory.");
        return ask.Popup.Root.With(new InventoryItemCompleteOrderView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            m_icon = ask.Icon.Hidden(),
            m_iconContainer = ask.Stage.Box("Goods").Stretched().With(new RowLayout { Alignment = Alignment.Centre }),
            m_rethinkBtn = ask.No("Not now"),
            m_continueBtn = ask.Yes("Continue", Tone.Green),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.BubbleBreakConfirmView)]
    private static SceneObject BurstBubble()
    {
        // The icon has no sprite yet, so the view receives it as m_bubbleIcon. The red button is
        // the one that destroys the item, and "Keep" is the way back.
        var ask = Bubble(ViewName.BubbleBreakConfirmView, "Burst It?",
            "The item inside will be lost, and a coin will take its place.");
        return ask.Popup.Root.With(new BubbleBreakConfirmView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            m_bubbleIcon = ask.Icon,
            m_cancelBtn = ask.No("Keep"),
            m_breakBtn = ask.Yes("Burst", Tone.Red),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.BubbleDiamondPurchaseView)]
    private static SceneObject BuyBubble()
    {
        // Unlike the burst popup, this one leaves its words empty and passes them on as m_tip,
        // together with the caption of the button.
        var ask = Bubble(ViewName.BubbleDiamondPurchaseView, "Set It Free", "");
        var buy = ask.Only("Buy");
        return ask.Popup.Root.With(new BubbleDiamondPurchaseView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            m_bubbleIcon = ask.Icon,
            m_tip = ask.Words,
            m_purchaseBtn = buy,
            m_diamondText = buy.Caption(),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.SellProducerConfirmView)]
    private static SceneObject SellProducer()
    {
        // The producer's picture is not known here, so the icon is built without a sprite and
        // passed on as _icon.
        var ask = new Question(ViewName.SellProducerConfirmView, "Sell It?",
            "This is hard to come by. Merged, it makes goods for your customers.");
        return ask.Popup.Root.With(new SellProducerConfirmView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            _icon = ask.Icon,
            _cancelBtn = ask.No("Keep"),
            _removeBtn = ask.Yes("Sell", Tone.Red),
        });
    }

    [BuiltAsset(BoardParts.Package, nameof(LackOfDiamondsView))]
    private static SceneObject TooFewGems()
    {
        // The key is the name of the view type itself, not a ViewName constant, so renaming the
        // class also renames the asset.
        var ask = new Question(nameof(LackOfDiamondsView), "Not Enough Gems", "", BoardParts.Art("Icon_Gems_3"));
        return ask.Popup.Root.With(new LackOfDiamondsView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            m_tipText = ask.Words,
            m_shopBtn = ask.Only("Shop"),
        });
    }

    /// <summary>Two shoes merge into a better one, which turns into coins.</summary>
    [BuiltAsset(BoardParts.Package, ViewName.MergeNotEnoughCoinView)]
    private static SceneObject TooFewCoins()
    {
        var ask = new Question(ViewName.MergeNotEnoughCoinView, "Not Enough Coins",
            MergeNotEnoughCoinView.BoardWay);
        // The frame's own icon would sit in the middle of the scene built below, so it is hidden
        // and the stage gets five pictures of its own.
        ask.Icon.Hidden();
        // The shoes stand at -290 and -110, with the merged shoe midway at -200. Each therefore
        // has 90 to travel before they meet, which is the shift used in the opening clip; moving
        // one of them means changing that number too.
        ask.Stage.Icon("Left", BoardParts.Art("Icon_Shoes_2"), 190).Centred(x: -290);
        ask.Stage.Icon("Right", BoardParts.Art("Icon_Shoes_2"), 190).Centred(x: -110);
        ask.Stage.Icon("Merged", BoardParts.Art("Icon_Shoes_3"), 250).Centred(x: -200);
        ask.Stage.Image("Arrow", Pictures.Of(Sign.Next), Tone.Pink.Main()).Centred(x: 10, size: 100);
        ask.Stage.Icon("Coins", BoardParts.Art("Icon_Coins_4"), 260).Centred(x: 220);
        // The steps overlap so that the swap is covered: the shoes meet at 0.9 and shrink to
        // nothing by 0.95, while the merged shoe starts to grow at 0.9. The arrow fades in from
        // 1.2 to 1.5, and the coins follow from 1.5 to 1.85. Tracks find their pictures by object
        // name, so a renamed picture needs its track renamed.
        var opening = new Clip("Notenoughcoin01")
            .ShiftX("Left", (0.5f, 0), (0.9f, 90)).Scale("Left", (0.85f, 1), (0.95f, 0))
            .ShiftX("Right", (0.5f, 0), (0.9f, -90)).Scale("Right", (0.85f, 1), (0.95f, 0))
            .Scale("Merged", (0.9f, 0), (1.2f, 1, Ease.OutBack))
            .Alpha("Arrow", (1.2f, 0), (1.5f, 1))
            .Scale("Coins", (1.5f, 0), (1.85f, 1, Ease.OutBack));
        // The first two tracks hold the single shoes at scale 0, where the opening left them. The
        // coins and the arrow end on the values they began with, so the loop has no jump at 1.2.
        var idle = new Clip(MergeNotEnoughCoinView.IdleState).Scale("Left", (0, 0)).Scale("Right", (0, 0))
            .Scale("Coins", (0, 1), (0.6f, 1.1f), (1.2f, 1)).ShiftX("Arrow", (0, 0), (0.6f, 20), (1.2f, 0)).Looping();
        // The animator is added to the stage, not the root, because the pictures named in its
        // clips are children of the stage.
        return ask.Popup.Root.With(new MergeNotEnoughCoinView
        {
            m_Background = ask.Popup.Backdrop,
            m_Container = ask.Popup.Panel.Rect,
            m_CloseButton = ask.Popup.Close,
            m_animator = ask.Stage.Add(new Animator { Chart = new(opening, idle) }),
            m_playBtn = ask.Only("Play"),
            m_tipText = ask.Words,
        });
    }

    /// <summary>
    /// Builds the usual frame, then shrinks the icon to 0.85 and adds a bubble of 330 around it.
    /// The icon is 260 wide, so it comes to 221 and fits inside.
    /// </summary>
    private static Question Bubble(string name, string title, string words)
    {
        var ask = new Question(name, title, words);
        ask.Icon.Scaled(0.85f);
        ask.Stage.Icon("Bubble", BoardParts.Art("Bubble_Skin"), 330);
        return ask;
    }

    /// <summary>
    /// The shared frame, which lives only while a template is being built: what lasts is the scene
    /// objects, reached through these properties. A template uses either Only or the pair No and
    /// Yes, since they share the bottom of the panel and would overlap.
    /// </summary>
    private sealed class Question
    {
        /// <summary>
        /// A null picture gives an icon without a sprite, for templates whose picture is known only
        /// later. The rays are added before the icon, and both belong to the stage, so whatever a
        /// template adds to the stage comes after them.
        /// </summary>
        public Question(string name, string title, string words, Sprite? picture = null)
        {
            Popup = new(name, title, height: 1000);
            Stage = Popup.Panel.Well("Stage", 860, 360).Centred(y: 150).Owner;
            Stage.Rays(340);
            Icon = Stage.Icon("Icon", picture, 260);
            Words = Popup.Panel.Text("Words", words, 46, 860, 160).Centred(y: -135);
        }

        public Popup Popup { get; }

        public SceneObject Stage { get; }

        public Image Icon { get; }

        public Label Words { get; }

        public Button Only(string text) => Popup.Panel.Button(text, Tone.Green).AtBottom();

        /// <summary>
        /// No and Yes are each 400 wide and their places are 450 apart, which leaves a gap of 50. A
        /// wider button needs a larger offset on both sides.
        /// </summary>
        public Button No(string text) => Popup.Panel.Button(text, Tone.Sky, 400).AtBottom(x: -225);

        public Button Yes(string text, Tone tone) => Popup.Panel.Button(text, tone, 400).AtBottom(x: 225);
    }
}
