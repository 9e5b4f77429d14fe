/*
 * Builds the screen that surrounds the board and hands its parts to the components that drive
 * them. View puts up the wall, then the order row with the tasks entry, the storage pile, the info
 * bar, and the home and inventory buttons. The info bar stacks three panels in one place, idle,
 * recall and item, and starts with the idle one showing. Objects are often hidden on creation
 * while the component that controls them sits on a parent that stays active, and that split has to
 * be kept.
 */
using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Content.Merge.Screens;

/// <summary>The screen around the board: orders and rewards above it, and the info bar beneath.</summary>
internal static class GameViewContent
{
    /// <summary>
    /// The home button, info bar and inventory share this height. The bar reaches 442 to each side,
    /// the home tile begins at 450 and the inventory at 452, so a wider bar would run under them.
    /// </summary>
    private const float BarY = -1034;
    private const float SideX = 532;
    private const float ActionWidth = 112, ActionHeight = 82;

    /// <summary>A caption keeps clear of its button's rounded ends, where a long one would seem to run off.</summary>
    private const float CaptionWidth = ActionWidth - 32;

    [BuiltAsset(BoardParts.Package, ViewName.GameView)]
    private static SceneObject View()
    {
        var root = Surfaces.FullScreen(ViewName.GameView);
        root.Image("Wall", BoardParts.Art("Boutique_Wall")).Stretched();
        // TasksEntry runs before OrderRow, since it is an argument, so the entry is added to the
        // root first. The row covers x from -439 to 621 and clears the entry, which ends at -457;
        // its height of 320 leaves room for a card of 300.
        root.OrderRow(TasksEntry(root)).Sized(1060, 320).Centred(x: 91, y: 836);
        Storage(root);
        InfoBar(root);

        var inventory = root.Card("Inventory", 160, 164).Centred(SideX, BarY);
        // The clips scale and turn this box, so the card around it, which is the button, keeps its
        // size while the picture moves.
        var box = inventory.Owner.Box("Box").Centred(y: 5);
        return root.With(new GameView
        {
            _backBtn = root.TileButton(Sign.Home, Tone.Lilac, 164).Centred(-SideX, BarY),
            _inventoryBtn = inventory.Pressable(),
            _inventoryRTF = inventory.Owner.Rect,
            _inventoryOpen = box.Icon("Open", BoardParts.Art("Inventory_Open"), 140),
            _inventoryClose = box.Icon("Closed", BoardParts.Art("Inventory_Closed"), 140),
            _inventoryAnimator = inventory.Owner.Add(new Animator { Chart = BoxChart() }),
        });
    }

    [BuiltAsset(BoardParts.Package, GameTasksEntry.AppearEffect)]
    private static SceneObject TasksGlow() => NoticeTemplates.Burst(GameTasksEntry.AppearEffect, 200);

    /// <summary>
    /// Left and Stored begin at 1.25, the size at which Entered ends, so the box carries on from
    /// there. Stored widens it to 1.3 as it flattens to 0.85, and then returns both to 1.
    /// </summary>
    private static AnimationChart BoxChart() => new AnimationChart(
        new Clip("rest").Scale("Box", (0, 1)),
        new Clip(GameView.EnteredState).Scale("Box", (0, 1), (0.2f, 1.25f, Ease.OutBack))
            .Angle("Box", (0, 0), (0.1f, -8), (0.25f, 0)),
        new Clip(GameView.LeftState).Scale("Box", (0, 1.25f), (0.15f, 1)),
        new Clip(GameView.StoredState).ScaleX("Box", (0, 1.25f), (0.12f, 1.3f), (0.3f, 1))
            .ScaleY("Box", (0, 1.25f), (0.12f, 0.85f), (0.3f, 1)));

    /// <summary>
    /// Returns the card, which starts hidden, and not the holder. GameTasksEntry sits on the
    /// holder, so it stays active while the card is hidden.
    /// </summary>
    private static SceneObject TasksEntry(SceneObject root)
    {
        var holder = root.Box("TasksEntry").Centred(-SideX, 918);
        var entry = holder.Card("Entry", 150, 146).Hidden();
        entry.Owner.Icon("Clipboard", BoardParts.Art("Clipboard"), 128).Centred(y: 4);
        entry.Owner.Icon(Emblem.Tick, 56).At(Alignment.BottomRight, -14, 24);
        // Still until 1.4, then half a second of rocking that ends at 0, the angle it began with,
        // so the loop is seamless.
        entry.Owner.Playing(new Clip("nudge").Angle("Clipboard", (1.4f, 0), (1.5f, 9), (1.65f, -7), (1.8f, 4), (1.9f, 0))
            .Looping());
        holder.Add(new GameTasksEntry { _entryObj = entry.Owner, _button = entry.Pressable(), _animTrans = holder });
        return entry.Owner;
    }

    private static void Storage(SceneObject root)
    {
        var holder = root.Box("Storage").Centred(-SideX, 755);
        // Depth 2 is built first so that it lies at the back, at (24, -24) and turned by 8
        // degrees. ToArray makes the cards here, before Next is added on top of them; left lazy,
        // the query would create them later and in front.
        var pile = new[] { 2, 1 }.Select(depth =>
            holder.Card($"Under{depth}", 150, 150).Centred(depth * 12, depth * -12).Turned(depth * 4).Hidden().Owner).ToArray();
        var card = holder.Card("Next", 150, 150).Hidden();
        var icon = card.Owner.Icon("Icon", null, 126).Centred(y: 4);
        card.Owner.Badge(out var count, 60).At(Alignment.TopRight, -10, -16);
        // The pile was built from the back, so it is reversed here: the first entry is the card
        // directly under Next.
        holder.Add(new TemporaryStorageContainer
        {
            _containerObj = card.Owner,
            _clickBtn = card.Pressable(),
            _iconImg = icon,
            _itemCountTxt = count,
            _pileObjs = [pile[1], pile[0]],
        });
    }

    private static void InfoBar(SceneObject root)
    {
        var bar = root.Card("InfoBar", 884, 204).Centred(y: BarY).Owner;
        var idle = bar.Note("Idle", "Tap an item to see what it is.\nDrag two alike together to merge them.", 36, 800, 120).Owner;

        var recall = bar.Box("Recall").Stretched().Hidden();
        recall.Text("Text", "Changed your mind?", 42, 420, 70, Alignment.Left).Centred(x: -50, y: 4);
        var undo = recall.Button("Undo", Tone.Sky, 220, 100).Centred(x: 290, y: -22);
        // The price stands above the Undo button, on the same x, so the two must be moved
        // together.
        var refund = recall.Box("Price").Centred(x: 290, y: 58);
        refund.Icon(Emblem.Coin, 50).Centred(x: -56);

        var item = bar.Box("Item").Stretched().Hidden();
        var countdown = item.Box("Countdown");
        // The width comes from the fitter, and the pivot on the right edge makes the row grow to
        // the left: two visible buttons take 112 + 3 + 112 = 227.
        var actions = item.Box("Buttons").Sized(0, ActionHeight).Pivoted(1, 0.5f)
            .With(new RowLayout { Alignment = Alignment.Centre, Spacing = 3 })
            .With(new ContentFitter { Fit = Axes.Horizontal });
        // The order of these calls is the order in the row. The Free button is added last, in the
        // initialiser below.
        var nail = Action(actions, "Burst", Tone.Pink, BoardParts.Art("Nail"), isCaptioned: false);
        var sell = Action(actions, "Sell", Tone.Gold, Pictures.Of(Emblem.Coin));
        var remove = Action(actions, "Remove", Tone.Red, Pictures.Of(Sign.Bin), isCaptioned: false);
        var open = Action(actions, "Open", Tone.Green, Pictures.Of(Emblem.Clock));
        var video = Action(actions, "Watch", Tone.Sky, Pictures.Of(Emblem.Advert));
        var gems = Action(actions, "Gems", Tone.Green, Pictures.Of(Emblem.Gem));
        // The blank button is 90 by 180, larger than its round face of 76, to give the finger more
        // room.
        var details = item.BlankButton("Details").Sized(90, 180).Centred(x: 392);
        details.Owner.Icon("Face", Pictures.Named("round", Tone.Sky), 76).Owner.Icon("Sign", Pictures.Of(Sign.Info), 40)
            .Centred(y: 4);

        // The captions of Sell, Open, Watch and Gems are handed over as text fields, so the words
        // given above are only what they show until they are rewritten. Flash is a clear pill of
        // the button's own size laid over Gems, ready to be made visible.
        bar.Add(new GameViewItemInfo
        {
            _idleObj = idle,
            _itemObj = item,
            _recallObj = recall,
            _nameTxt = item.Text("Name", "", 40, 440, 56, Alignment.Left).Pivoted(0, 0.5f).Centred(x: -350, y: 44),
            _infoTxt = item.Note("Info", "", 31, 680, 75, Alignment.Left).Pivoted(0, 0.5f).At(Alignment.Bottom),
            _btnTipTxt = item.Text("Tip", "", 30, 160, 40),
            _countdownObj = countdown,
            _countdownTxt = countdown.Note("Time", "", 28, 170, 36).Centred(y: -4),
            _btnParent = actions.Rect,
            _nailBtn = nail,
            _sellBtn = sell,
            _recallPriceInItemTxt = sell.Caption(),
            _removeBtn = remove,
            _openBoxBtn = open,
            _openTimeTxt = open.Caption(),
            _videoBtn = video,
            _videoTxt = video.Caption(),
            _diamondBtn = gems,
            _diamondTxt = gems.Caption(),
            _diamondBg = gems.Owner.Require<Image>(),
            _diamondMask = gems.Owner.Pill("Flash", ActionWidth, ActionHeight, Colour.White.WithAlpha(0)),
            _guideFreeBtn = actions.Button("Free", Tone.Green, ActionWidth, ActionHeight),
            _showDetailBtn = details,
            _recallBtn = undo,
            _iconImg = recall.Icon("Icon", null, 140).Centred(x: -345, y: 4),
            _recallPriceInRecallTxt = refund.Text("Amount", "", 38, 120, 50, Alignment.Left).Centred(x: 36),
        });
    }

    /// <summary>A small button with a picture, which perches on its top edge if there is a caption too.</summary>
    private static Button Action(SceneObject row, string name, Tone tone, Sprite? picture, bool isCaptioned = true)
    {
        var button = row.Button(name, tone, ActionWidth, ActionHeight);
        // The caption is switched off and not left out, so Caption() still finds a label on a
        // button that shows a picture alone.
        button.Caption().Sized(CaptionWidth, 36).Centred(y: -4).Owner.IsActive = isCaptioned;
        // With a caption the icon is 42 high at y 30, so it reaches 51 where the button ends at 41
        // and rises 10 above the edge. Without one it is larger and stays inside.
        button.Owner.Icon("Icon", picture, isCaptioned ? 42 : 60).Centred(y: isCaptioned ? 30 : 5);
        return button;
    }
}
