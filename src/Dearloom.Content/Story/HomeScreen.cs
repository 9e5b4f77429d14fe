/*
 * Builds the home screen from four groups around its edges: the salon tile and event entries on
 * the left, the two large buttons, the tabs along the bottom and the counters along the top. Home
 * makes the groups, then gives HomeView their rects together with empty marker boxes for the
 * places where they are out of sight. Show is the clip that brings the left, the buttons and the
 * tabs in, and it ends by calling back into the view.
 */
using Dearloom.Content.Merge.Board;
using Dearloom.Content.Online;
using Dearloom.Game.Story.Home;

namespace Dearloom.Content.Story;

/// <summary>The home screen. It keeps to the edges, since the character stands in the middle.</summary>
internal static class HomeScreen
{
    /// <summary>
    /// Not the size of the buttons but how far their middle rests above the bottom edge; the show
    /// clip ends at the same value.
    /// </summary>
    private const float ButtonsHeight = 330;
    private const float TabsHidden = -240;
    /// <summary>
    /// The buttons are 204 high, so with their middle 140 below the edge their top is 38 out of
    /// sight.
    /// </summary>
    private const float ButtonsHidden = -140;
    private const float LeftHidden = -300;
    private const float ShowSeconds = 0.36f;

    [BuiltAsset(MenuParts.PackageName, LoomViewConst.KHomeView)]
    private static SceneObject Home()
    {
        var root = Surfaces.FullScreen(LoomViewConst.KHomeView);
        var left = root.Box("Left").Stretched().With(new UiGroup { Alpha = 0 });
        var salon = left.Icon("Salon", Pictures.Named("tile", Tone.Mint), 200).At(Alignment.TopLeft, 134, -330);
        salon.Owner.Icon("Icon", MenuParts.Art("salon"), 170).Centred(y: 10);
        // A client treated there pays in coins, as the board does: the coin on the corner says so before the list is opened.
        salon.Owner.Icon(Emblem.Coin, 76).At(Alignment.BottomRight, -14, 30);
        salon.Owner.Headline("Text", "Salon", 48, 190, Tone.Mint).Centred(y: -112);
        var bubble = salon.Owner.Badge(out var count);
        // The shadow repeats the count in the same size, 2 lower. It is made after the count and
        // would cover it, hence the move to last below. The view gets both labels, and they must
        // carry the same text.
        var countShadow = bubble.Owner.Headline("CountShadow", "", count.Style.Size, 58, Tone.Red).Centred(y: -2);
        count.Owner.MoveToLast();
        left.EventEntries(belowTop: 500);

        var buttons = root.Box("Buttons").Sized(1242, 204).At(Alignment.Bottom, y: ButtonsHeight).With(new UiGroup { Alpha = 0 });
        var play = buttons.Button("Play", Tone.Green, 524, 204).Centred(x: 292);
        var tasks = buttons.Button("Tasks", Tone.Pink, 524, 204).Centred(x: -292);
        tasks.Caption().Sized(290, 112).Centred(x: 66, y: 12);
        tasks.Owner.Icon("Icon", MenuParts.Art("tasks"), 150).Centred(x: -150, y: 12);

        var tabs = Tabs(root);
        // Must come before the view's initialiser, which puts the level badge into this bar's
        // m_LevelView.
        var topBar = TopBar(root);
        return root.With(new HomeShow()).With(new HomeView
        {
            m_TasksBtn = tasks,
            m_TasksTipIcon = tasks.Owner.Alert(),
            m_PlayBtn = play,
            m_ASMRBtn = salon.Pressable(),
            _asmrBubbleObj = bubble.Owner,
            _asmrBubbleTxt1 = count,
            _asmrBubbleTxt2 = countShadow,
            m_topBar = topBar,
            m_levelEntry = topBar.m_LevelView.Owner.LevelBadge(),
            NewTaskTip = Tip(root),
            m_TopVisiblePos = root.Box("TopVisiblePos").At(Alignment.Top, y: -80).Rect,
            m_TabArea = tabs.Rect,
            m_TabUnVisiblePos = root.Box("TabsHidden").Docked(Alignment.Bottom, y: TabsHidden).Rect,
            m_ButtonArea = buttons.Rect,
            m_ButtonUnVisiblePos = root.Box("ButtonsHidden").At(Alignment.Bottom, y: ButtonsHidden).Rect,
            m_LeftContainer = left.Rect,
            m_LeftUnVisiblePos = root.Box("LeftHidden").Centred(x: LeftHidden).Rect,
            m_Animator = root.Add(new Animator { Chart = new(Show()) }),
        });
    }

    /// <summary>
    /// The paths are the names of the root's children, so a group renamed there must be renamed
    /// here too. The tabs arrive after 0.25 seconds, the others after 0.36, having faded in by 0.2,
    /// so the closing event reaches the view once all three are at rest. The fades need the UiGroup
    /// that Home gives Left and Buttons.
    /// </summary>
    private static Clip Show() => new Clip(HomeView.ShowState)
        .Y("Tabs", (0, TabsHidden), (0.25f, 0, Ease.OutCubic))
        .Y("Buttons", (0, ButtonsHidden), (ShowSeconds, ButtonsHeight, Ease.OutBack))
        .X("Left", (0, LeftHidden), (ShowSeconds, 0, Ease.OutBack))
        .GroupAlpha("Buttons", (0, 0), (0.2f, 1))
        .GroupAlpha("Left", (0, 0), (0.2f, 1))
        .CallAtEnd(nameof(HomeView.HandleAnimationEvent), HomeView.ShownEvent);

    private static SceneObject Tabs(SceneObject root)
    {
        var bar = root.Image("Tabs", MenuParts.Art("tab_bar")).Docked(Alignment.Bottom, y: TabsHidden).Owner;
        return bar.With(new UiGroup()).With(new HomeBottomContaniner
        {
            m_StoryBtn = Tab("Story", -414),
            m_MakeoverBtn = Tab("Makeover", 0),
            m_SettingsBtn = Tab("Settings", 414),
        });

        // The name does three jobs: it names the object, is shown as the caption and, in lower
        // case, picks the picture, so "Story" needs "menu_story". Tabs 400 wide and 414 apart
        // leave gaps of 14.
        Button Tab(string name, float x)
        {
            var tab = bar.BlankButton(name).Sized(400, 190).Centred(x, -15);
            tab.Owner.With(new ButtonHandler()).Icon("Icon", MenuParts.Art(name.ToLowerInvariant()), 132).Centred(y: 26);
            tab.Owner.Text("Text", name, 40, 360, 54).Centred(y: -62);
            return tab;
        }
    }

    private static LoomHomeTopContainer TopBar(SceneObject root)
    {
        var bar = root.Box("TopBar").Sized(1242, 154).Docked(Alignment.Top).With(new UiGroup());
        // The HitArea makes the whole box take the tap, so that it works the same over either of
        // the two energy backgrounds.
        var energy = bar.Box("Energy").Sized(240, 110).Centred(x: -268).With(new HitArea());
        var timeBackground = energy.Image("TimeBackground", MenuParts.Art("energy_timed")).Centred(y: -19);
        var background = energy.Counter("Counter", Emblem.Energy, 240, out var energyText, out var energyIcon);
        var coins = bar.Counter("Coins", Emblem.Coin, 240, out var coinText, out var coinIcon).Centred(x: 30);
        var gems = bar.Counter("Gems", Emblem.Gem, 240, out var gemText, out var gemIcon).Centred(x: 328);
        // Only energy and gems get a plus; the coins are not pressable either. The amount is
        // narrowed to make room: it ends 56 right of the middle, and the plus begins at 120 - 30 -
        // 36 = 54. The cast gives the list the type that foreach needs.
        foreach (var (counter, text) in (ReadOnlySpan<(Image, Label)>)[(background, energyText), (gems, gemText)])
        {
            text.Sized(104, 70).Centred(x: 4);
            var plus = counter.Owner.Icon("Plus", Pictures.Named("round", Tone.Green), 72).At(Alignment.Right, x: -30);
            plus.Owner.Icon("Sign", Pictures.Of(Sign.Plus), 40).Centred(y: 3);
        }

        var shop = bar.TileButton(Sign.Shop, Tone.Gold, 124).Centred(x: 536, y: -4);
        return bar.Add(new LoomHomeTopContainer
        {
            m_LevelView = bar.Box("Level").Sized(150, 150).Centred(x: -526, y: -8).Rect,
            m_CoinView = coins.Owner.Rect,
            m_DiamondView = gems.Pressable(),
            m_EnergyView = energy.Require<HitArea>().Pressable(),
            m_CoinIcon = coinIcon.Owner.Rect,
            m_GemIcon = gemIcon.Owner.Rect,
            m_EnergyIcon = energyIcon.Owner.Rect,
            m_EnergyBg = background,
            m_EnergyBgTime = timeBackground,
            _coinTxt = coinText,
            _gemTxt = gemText,
            _energyTxt = energyText,
            _chargeTxt = energy.Label("Countdown", "", Lettering.Plain(30), Colour.White).Sized(140, 40).Centred(x: 6, y: -59),
            _shopBtn = shop,
            _shopRedTip = shop.Owner.Alert(52),
        });
    }

    private static NewTaskTip Tip(SceneObject root)
    {
        var tip = root.Box("NewTaskTip").Sized(0, 0).At(Alignment.Top, y: 30).Hidden();
        var bubble = tip.Card("Bubble", 480, 190).Pivoted(0.5f, 0).Owner;
        bubble.Image("Tail", MenuParts.Art("bubble_tail")).At(Alignment.Bottom, y: 6);
        // The bubble grows from its bottom edge, where its pivot is, stands at full size from 0.22
        // to 0.95 seconds and is gone at 1.1, when the component is called. Its own sorting layer
        // sets its order apart from that of its siblings.
        tip.With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Animation }).Playing(new Clip("tip")
            .Scale("Bubble", (0, 0), (0.22f, 1, Ease.OutBack), (0.95f, 1, Ease.Linear), (1.1f, 0, Ease.InBack))
            .CallAtEnd(nameof(NewTaskTip.AnimationEvent_NewTaskTipAni)));
        return tip.Add(new NewTaskTip
        {
            m_TaskIcon = bubble.Icon("Icon", null, 136).Centred(x: -146, y: 6),
            m_TaskTitle = bubble.Text("Title", "", 54, 280, 80).Centred(x: 70, y: 6),
        });
    }
}
