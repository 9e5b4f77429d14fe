/*
 * Builds the task list, the popup for too few coins, and three pointer screens that lead the
 * player to a button or a task. Each builder lays out objects and hands them to its view, which
 * fills in texts and pictures and starts the clips. Pointer and Tip are shared by the tutorial
 * screens, while Card and ComingAndGoing supply the list's card template and its animations. Clips
 * find their targets by path, so renaming a child means changing the clip as well.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Story.Tutorial;

namespace Dearloom.Content.Story;

/// <summary>The task list, its popup, and the tutorial's pointers.</summary>
internal static class TaskScreens
{
    private const float CardWidth = 1130;
    private const float CardHeight = 280;
    private const float TopAreaHeight = 276;
    /// <summary>
    /// The sheet's height works out as 2308 - 276 - 60 - 60 = 1912. As its top edge stands 20 above
    /// the heading's centre, 80 stays free beneath it on a screen 2308 high.
    /// </summary>
    private const float HeadingY = -60, SheetWidth = 1200, SheetHeight = 2308 - TopAreaHeight + HeadingY - 60;

    [BuiltAsset(MenuParts.PackageName, LoomViewConst.kTaskView)]
    private static SceneObject TaskList()
    {
        var root = Surfaces.FullScreen(LoomViewConst.kTaskView);
        // Built hidden, and not a hit target, so the picture takes no taps once it is shown.
        var blur = root.Box("Blur").Stretched().With(new TextureImage { IsHitTarget = false }).With(new BlurredBackdrop()).Hidden();
        var mask = root.Backdrop("Mask");
        // This group, the heading and the progress box all start clear; the show clip fades the
        // three in together.
        var top = root.Box("TopArea").Sized(1242, TopAreaHeight).Docked(Alignment.Top).With(new UiGroup { Alpha = 0 });
        var coins = top.Counter("Coins", Emblem.Coin, 280, out var coinText).At(Alignment.TopRight, -190, -130);
        var body = root.Box("Body").Stretched(top: TopAreaHeight);
        // A box without size serves as an anchor: the sheet, motif and ribbon are placed from this
        // one point and fade as one.
        var ribbon = body.Box("Heading").Sized(0, 0).At(Alignment.Top, y: HeadingY).With(new UiGroup { Alpha = 0 });
        // The list lies on a sheet that runs down the screen under its ribbon, so that a short list reads as the start of
        // the chapter's work rather than a few rows adrift over the room.
        ribbon.Panel("Sheet", SheetWidth, SheetHeight).Centred(y: -SheetHeight / 2 + 20);
        // Lies 210 above the sheet's lower edge, which is at 20 - SheetHeight, so it follows when
        // the height changes.
        ribbon.Image("Motif", MenuParts.Art("sheet_motif")).Centred(y: -SheetHeight + 230);
        var title = Popup.Ribbon(ribbon, "", 1130);
        // The copy becomes the last child and would cover the title, which is why the title is
        // moved to the end afterwards. Both labels start empty and both go to the view, since each
        // needs the text.
        var titleShadow = title.Owner.Copy(title.Owner.Parent).Centred(y: 16).Require<Label>();
        title.Owner.MoveToLast();

        var progress = body.Box("Progress").At(Alignment.Top, y: -450).With(new UiGroup { Alpha = 0 });
        progress.FillingBar("Bar", Tone.Green, 960, 64, out var fill);
        // The line and the milestone bubble start hidden and go to the view by their rects.
        var line = progress.Pill("Line", 8, 50, Palette.Cream).Hidden();
        var milestone = progress.Card("Milestone", 150, 156).Centred(y: 104).Hidden().Owner;
        milestone.Image("Tail", MenuParts.Art("bubble_tail")).At(Alignment.Bottom, y: 6).Scaled(0.7f);
        // Has no height of its own; it marks where the cards begin, 540 below the top of the body.
        var cards = body.Box("Cards").Sized(CardWidth, 0).Docked(Alignment.Top, y: -540);

        // CardsHidden stands 1242 to the right of the centre, one full layout width, which gives
        // the view a position off the screen for cards. The coin is looked up by its emblem's
        // name, the name its icon is given.
        return root.With(new TasksListView
        {
            m_Blur = blur,
            m_MaskBg = mask,
            m_Animator = root.Add(new Animator { Chart = ComingAndGoing() }),
            m_BackBtn = top.BackButton(),
            m_CoinIcon = coins.Owner.Child(nameof(Emblem.Coin))!,
            m_CoinText = coinText,
            m_Title = title,
            m_SecondTitle = titleShadow,
            m_Description = body.Text("Description", "Finish tasks to earn gifts", 48, 1000, 68).At(Alignment.Top, y: -215),
            m_ProgressContainer = progress,
            m_Progress = fill,
            m_ProgressLine = line.Owner.Rect,
            m_RewardTrans = milestone.Rect,
            m_RewardIcon = milestone.Icon("Icon", null, 116).Centred(y: 6),
            m_TaskContanier = cards.Rect,
            m_TaskCard = Card(cards),
            m_TaskUnVisiblePos = root.Box("CardsHidden").Centred(x: 1242).Rect,
        });
    }

    /// <summary>
    /// The title is built empty and handed to the view along with the other parts of the popup.
    /// </summary>
    [BuiltAsset(MenuParts.PackageName, DearloomNotEnoughMoneyView.TemplateName)]
    private static SceneObject NoMoney()
    {
        var popup = new Popup(DearloomNotEnoughMoneyView.TemplateName, "", height: 900);
        popup.Panel.Icon(Emblem.Coin, 260).Centred(y: 150);
        popup.Panel.Text("Advice", "Fill orders on the board to earn coins.", 52, 820, 150).Centred(y: -70);
        return popup.Root.With(new DearloomNotEnoughMoneyView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_Title = popup.Title,
            m_ContinueBtn = popup.Panel.Button("Continue", Tone.Green).AtBottom(),
        });
    }

    [BuiltAsset(MenuParts.PackageName, LoomViewConst.kTaskGuideView)]
    private static SceneObject TasksButtonPointer()
    {
        // A positive height puts the arrow above the place it marks, here by 250.
        var (root, mask, place, arrow) = Pointer(LoomViewConst.kTaskGuideView, arrowHeight: 250);
        var tip = Tip(root, "Wren is waiting for you.\nTap Tasks to see how to help!").At(Alignment.Bottom, y: 850);
        return root.With(new LoomTaskGuideView { m_Mask = mask, m_Placeholder = place, m_Arrow = arrow, m_Tip = tip });
    }

    [BuiltAsset(MenuParts.PackageName, LoomViewConst.kFinishFirstTaskView)]
    private static SceneObject FirstTaskPointer()
    {
        // The arrow sits 220 below the task and points up, and the tip goes lower still, at -330
        // from the centre.
        var (root, mask, place, arrow) = Pointer(LoomViewConst.kFinishFirstTaskView, arrowHeight: -220);
        var tip = Tip(root, "Spend your coins on a task, and the makeover begins!").Centred(y: -330);
        return root.With(new FinishFirstTaskView { m_Mask = mask, m_Placeholder = place, m_Arrow = arrow, m_Tip = tip });
    }

    [BuiltAsset(MenuParts.PackageName, nameof(FinishTaskNoTipView))]
    private static SceneObject LaterTaskPointer()
    {
        // Same arrow as for the first task, but this view takes no tip.
        var (root, mask, place, arrow) = Pointer(nameof(FinishTaskNoTipView), arrowHeight: -220);
        return root.With(new FinishTaskNoTipView { m_Mask = mask, m_Placeholder = place, m_Arrow = arrow });
    }

    /// <summary>
    /// The arrow is a child of the placeholder, so moving the placeholder onto a target brings the
    /// arrow along.
    /// </summary>
    private static (SceneObject Root, Image Mask, SceneObject Place, Image Arrow) Pointer(string name, float arrowHeight)
    {
        var root = Surfaces.FullScreen(name);
        var mask = root.Backdrop("Mask");
        var place = root.Box("Placeholder");
        // The sign of the height decides the turn: 250 leaves the picture as drawn, above the
        // place, and -220 turns it by 180 degrees below it, so it points at the place either way.
        return (root, mask, place, place.Image("Arrow", MenuParts.Art("arrow")).Centred(y: arrowHeight).Turned(arrowHeight > 0 ? 0 : 180));
    }

    /// <summary>
    /// Handed back hidden; the caller sets the position and the view decides when it appears.
    /// </summary>
    private static SceneObject Tip(SceneObject root, string words)
    {
        var tip = root.Card("Tip", 1000, 250).Owner;
        tip.Text("Text", words, 54, 880, 180).Centred(y: 6);
        return tip.Hidden();
    }

    /// <summary>
    /// Each clip carries the name of its own trigger, so firing the trigger plays the clip of that
    /// name. Showing takes 0.35 s because of the progress bar's growth, while hiding is over in
    /// 0.12 s.
    /// </summary>
    private static AnimationChart ComingAndGoing()
    {
        var show = new Clip(TasksListView.ShowTrigger).Scale("Body/Progress", (0, 0.8f), (0.35f, 1, Ease.OutBack));
        var hide = new Clip(TasksListView.HideTrigger);
        // These are paths from the root, matching the boxes that TaskList builds with a clear
        // group.
        foreach (var part in (string[])["TopArea", "Body/Heading", "Body/Progress"])
        {
            show.GroupAlpha(part, (0, 0), (0.2f, 1));
            hide.GroupAlpha(part, (0, 1), (0.12f, 0));
        }

        return new AnimationChart(show, hide).OnTrigger(show.Name, show.Name).OnTrigger(hide.Name, hide.Name);
    }

    /// <summary>
    /// Makes the one hidden card that the view receives as m_TaskCard. Everything visible sits in
    /// Face, so the finish clip can slide and fade the face while the outer box keeps its place in
    /// the list.
    /// </summary>
    private static TaskCard Card(SceneObject list)
    {
        var card = list.Box("TaskCard").Sized(CardWidth, CardHeight).Docked(Alignment.Top).With(new UiGroup()).Hidden();
        var face = card.Card("Face", CardWidth, CardHeight).Owner.With(new UiGroup());
        var well = face.Well("Well", 204, 204).At(Alignment.Left, 142, 6).Owner;
        var buy = face.Button("0", Tone.Green, 320, 150).Named("Buy").At(Alignment.Right, -198, 4);
        // The tick lies where the buy button is, and its sparkles stay hidden until the finish
        // clip switches them on.
        var mark = face.Icon(Emblem.Tick, 170).At(Alignment.Right, -198, 6);
        mark.Owner.SparkleBurst(200).Hidden();
        // The tick swells to 1.4 and settles by 0.35 s; the face leaves to the left from 0.5 s and
        // fades from 0.65 s. Both end at 0.8 s, and only then is PlayRefreshTasksAni called, so
        // the list is not refreshed under a card still moving.
        var finish = new Clip("finish")
            .Scale("Face/Tick", (0, 1), (0.15f, 1.4f, Ease.OutQuad), (0.35f, 1, Ease.OutBack))
            .Active("Face/Tick/SparkleBurst", (0, true))
            .ShiftX("Face", (0.5f, 0), (0.8f, -700, Ease.InBack))
            .GroupAlpha("Face", (0.65f, 1), (0.8f, 0))
            .CallAtEnd(nameof(TaskCard.PlayRefreshTasksAni));
        card.Add(new Animator { Chart = new AnimationChart(finish).OnTrigger(TaskCard.FinishTrigger, finish.Name) });
        // Coin and price share the button without touching: the coin covers x -132 to -40 and the
        // price box -39 to 131.
        return card.Add(new TaskCard
        {
            m_Icon = well.Icon("Icon", null, 176),
            m_Title = face.Text("Title", "", 54, 470, 190, Alignment.Left).Docked(Alignment.Left, 276, 6),
            m_FinishBtn = buy,
            m_Price = buy.Caption().Sized(170, 84).Centred(x: 46, y: 9),
            m_CoinsIconTrans = buy.Owner.Icon(Emblem.Coin, 92).Centred(x: -86, y: 9).Owner,
            m_FinishMark = mark,
        });
    }
}
