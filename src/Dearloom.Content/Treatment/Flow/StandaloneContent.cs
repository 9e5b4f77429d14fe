/*
 * Builds the launcher's and the home scene, and the screens shown around them: splash, banner,
 * level list, settings, clothes question, stories and level page. A screen starts from ViewRoot,
 * directly or through PopupIn, then gets its controls, and last its view component, which is
 * handed the controls it works with. The launcher, home scene and splash belong to the built-in
 * package, while the other screens belong to "asmr". Nothing is wired to events here; the view
 * classes receive references only.
 */
using Dearloom.Game.Treatment.Flow.Standalone;
using static Dearloom.Content.Treatment.Flow.TreatmentKit;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The scene and the screens of the salon when it is started on its own.</summary>
internal static class StandaloneContent
{
    /// <summary>
    /// Twenty buttons in four columns make five rows, which Page's spacing is laid out for.
    /// </summary>
    private const int PageButtons = 20, PageColumns = 4;

    [BuiltAsset(Package.BuiltIn, GameLauncher.SceneName)]
    private static SceneTemplate Scene() => new(GameLauncher.SceneName, scene =>
    {
        // The launcher's scene does not contain the salon's rig, so it gets an interface camera of
        // its own, made by the same method as the rig's.
        SalonContent.AddInterfaceCamera(scene);
        new SceneObject(nameof(GameLauncher), scene).Add<GameLauncher>();
    });

    [BuiltAsset(Package.BuiltIn, SalonHomeScene.SceneName)]
    private static SceneTemplate HomeScene() =>
        new(SalonHomeScene.SceneName, scene => new SceneObject(nameof(SalonHomeScene), scene).Add<SalonHomeScene>());

    [BuiltAsset(Package.BuiltIn, nameof(SplashView))]
    private static SceneObject Splash()
    {
        // Both the screen and its pictures come from the built-in package, so building it asks
        // nothing of "asmr".
        var root = ViewRoot(nameof(SplashView));
        root.Image("Background", LaunchPicture("background")).Solid();
        root.Image("Logo", LaunchPicture("logo")).Centred(y: 720);
        // The bar's moving part comes back through the out parameter and is handed to the
        // ProgressBar, which sits on the bar's own object.
        var bar = root.Bar("Bar", Tone.Pink, 860, 72, out var fill).At(Alignment.Bottom, y: 280).Owner;
        return root.With(new SplashView
        {
            LoadingSlider = bar.Add(new ProgressBar { _progressBar = fill }),
            ProgressText = root.Headline("Progress", "", 46, 860).At(Alignment.Bottom, y: 190),
            ViewGroup = root.Add<UiGroup>(),
        });
    }

    [BuiltAsset("asmr", nameof(BannerView))]
    private static SceneObject Banner()
    {
        var root = ViewRoot(nameof(BannerView));
        root.Pill("Strip", 520, 64, Palette.Cream.WithAlpha(0.85f)).At(Alignment.Bottom, y: 44).Owner
            .Note("Words", "The Dearloom Salon", 36, 480, 56);
        return root.With(new BannerView());
    }

    [BuiltAsset("asmr", nameof(HomeView))]
    private static SceneObject Home()
    {
        var root = ViewRoot(nameof(HomeView));
        root.Image("Logo", LaunchPicture("logo")).Scaled(0.8f).Centred(y: 780);
        var panel = root.Panel("Panel", 1060, 1080).Centred(y: -40).Owner;
        Popup.Ribbon(panel, "Levels", 640);
        var list = panel.Scroller("Levels").Stretched(left: 80, bottom: 80, right: 80, top: 150);
        // The column stacks the entries from the top, and the fitter sets the content's height by
        // them, so that the scroller's range follows the number of levels.
        list.Content!.Owner.With(new ColumnLayout { Alignment = Alignment.Top, Spacing = 20 })
            .With(new ContentFitter { Fit = Axes.Vertical });

        // Added with Add, which returns the component, because the LevelListView on the same root
        // needs a reference to it.
        var home = root.Add(new HomeView
        {
            m_btn_Start = root.Button("Start", Tone.Grey, 300, 140).AtBottom(x: -400, y: 380),
            m_btn_Story = root.Button("Story", Tone.Green).AtBottom(y: 380),
            m_btn_Release = root.Button("Release", Tone.Grey, 300, 140).AtBottom(x: 400, y: 380),
            m_btn_Setting = root.RoundButton(Sign.Gear, Tone.Lilac).At(Alignment.TopRight, -110, -110),
        });
        return root.With(new LevelListView
        {
            HomeView = home,
            ScrollRect = list,
            go = panel.Button("Level", Tone.Pink, 880, 140).Hidden().Owner,
        });
    }

    [BuiltAsset("asmr", nameof(SettingView))]
    private static SceneObject Settings()
    {
        // The view component goes on the root, which comes back through the out parameter, while
        // the controls go on the popup's panel.
        var popup = PopupIn(nameof(SettingView), "Settings", height: 520, out var root);
        popup.Panel.Text("Caption", "Sound", 64, 400, 90, Alignment.Left).Centred(-160, -30);
        var sound = popup.Panel.Switch("Sound").Centred(260, -30);
        return root.With(new SettingView { CloseButton = popup.Close, SoundSwitch = sound });
    }

    [BuiltAsset("asmr", nameof(ChangeCloth))]
    private static SceneObject ClothesQuestion()
    {
        var popup = PopupIn(nameof(ChangeCloth), "Change clothes?", height: 860, out var root);
        // Made before the dress and centred on the same point, so that the rays lie behind it.
        popup.Panel.Rays(420).Centred(y: 70);
        popup.Panel.Icon("Dress", Pictures.Of(Sign.Dress), 280).Centred(y: 70).Colour = Tone.Pink.Main();
        return root.With(new ChangeCloth
        {
            ConfirmButton = popup.Panel.Button("Change", Tone.Green).AtBottom(),
            CloseButton = popup.Close,
        });
    }

    [BuiltAsset("asmr", nameof(StoryView))]
    private static SceneObject Stories()
    {
        var root = ViewRoot(nameof(StoryView));
        var panel = root.Panel("Panel", 1140, 1800).Centred(y: -60).Owner;
        Popup.Ribbon(panel, "Story", 640);
        // The inset at the top is larger than the others, which leaves room for the ribbon.
        var list = panel.Scroller("List").Stretched(left: 70, bottom: 80, right: 70, top: 150);
        // The card is built inside the list's content and stays hidden there, as the item that the
        // LoopingList is given to work from.
        return root.With(new StoryView
        {
            m_btn_Back = root.RoundButton(Sign.Back, Tone.Pink).At(Alignment.TopLeft, 110, -110),
            m_ListView = list.Owner.Add(new LoopingList { Item = StoryCard(list.Content!.Owner), Spacing = 24 }),
        });
    }

    [BuiltAsset("asmr", nameof(HomePageView))]
    private static SceneObject Page()
    {
        var root = ViewRoot(nameof(HomePageView));
        var panel = root.Panel("Panel", 1060, 1340).Owner;
        Popup.Ribbon(panel, "Pick a level", 700);
        // Columns are 220 apart and rows 210, filled from the left and downwards. Button "1" (i =
        // 0) lies at (-330, 400), "4" at (330, 400), "5" starts the next row at (-330, 190), and
        // "20" (i = 19, column 3, row 4) ends at (330, -440). The division is a whole-number one,
        // so a row changes only after four buttons. Changing either constant shifts the grid off
        // centre unless the offsets change too.
        for (var i = 0; i < PageButtons; i++)
            panel.Button($"{i + 1}", Tone.Pink, 200, 180).Centred(i % PageColumns * 220 - 330, 400 - i / PageColumns * 210);
        return root.With(new HomePageView());
    }

    /// <summary>
    /// Builds one story card, with its texts mostly empty for StoryItem to fill. Children made
    /// later are drawn over earlier ones, so the order of the steps is part of the look.
    /// </summary>
    private static SceneObject StoryCard(SceneObject list)
    {
        // Hidden from the start, so that the pattern itself does not show among the stories.
        var card = list.Card("Item", 980, 320).Hidden().Owner;
        var picture = card.Well("Well", 250, 250).Centred(x: -330).Owner.Icon(Emblem.Heart, 180);
        var play = card.RoundButton(Sign.Play, Tone.Green, 150).Centred(x: 370);
        var progress = card.Band("Progress", 270, 60, Tone.Gold).Centred(-35, -90).Owner;

        // The veil of a locked card keeps the pointer from its button, and carries the title once more.
        var title = card.Text("Title", "", 56, 450, 80, Alignment.Left).Centred(x: 55);
        var veil = card.Rounded("Lock", 960, 300, Palette.Cream.WithAlpha(0.75f)).Solid().Owner;
        // Takes the same place as the play button, x = 370, so that a locked card shows a padlock
        // there.
        veil.Icon(Emblem.Padlock, 150).Centred(x: 370);
        // The level's text and the tick are made within this initialiser, after the veil, and so
        // lie over it rather than under it. The picture, play button, progress band and first
        // title come before it and are veiled.
        return card.With(new StoryItem
        {
            m_img_Content = picture,
            m_btn_Play = play,
            m_txt_Level = card.Note("Level", "", 44, 450, 60, Alignment.Left).Centred(55, 80),
            m_txt_Title1 = title,
            m_txt_Title2 = veil.Note("Title", "", 56, 450, 80, Alignment.Left).Centred(x: 55),
            m_trans_Completed = card.Icon(Emblem.Tick, 110).Centred(-240, -90).Owner,
            m_trans_Lock = veil,
            m_trans_Progress = progress,
            m_txt_Progress = progress.Text("Text", "In progress", 36, 240, 50),
        });
    }

    /// <summary>
    /// Makes a popup and hangs it under a new view root, handing back both. The root is assigned
    /// within the SetParent call, so it is set before the method returns.
    /// </summary>
    private static Popup PopupIn(string view, string title, float height, out SceneObject root)
    {
        var popup = new Popup("Popup", title, height);
        // Without keepWorld, the popup keeps its local placement and so is laid out relative to
        // the new root.
        popup.Root.SetParent(root = ViewRoot(view), keepWorld: false);
        return popup;
    }

    /// <summary>
    /// Adds the prefix, so "logo" finds "launch_logo", and looks in the built-in package, unlike
    /// TreatmentKit.Picture, which looks in "asmr". The result may be null and is passed on
    /// unchecked to the image.
    /// </summary>
    private static Sprite? LaunchPicture(string name) => Library.Get<Sprite>(Package.BuiltIn, $"launch_{name}");
}
