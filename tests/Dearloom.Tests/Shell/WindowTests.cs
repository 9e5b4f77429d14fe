/*
 * Checks how WindowManagerV2 draws, covers and closes views in its normal and popup layers, and
 * how ViewShowUtils reports the end of the last popup. Show opens a bare view from a new template,
 * under a chosen layer and with flags for hiding and blocking what lies below. IsDrawn and
 * TakesInput then read the two effects apart, since a covered view can stay visible and yet get no
 * input.
 */
namespace Dearloom.Tests.Shell;

public class WindowTests : TestWorld
{
    private const int Normal = WindowManagerV2.NormalWindowOrder;
    private const int Pop = WindowManagerV2.PopUpWindowOrder;

    [Fact]
    public void A_full_screen_view_hides_all_below_it_until_the_player_returns()
    {
        var home = Show("Home", hides: true);
        // This canvas is off before anything covers it. Returning to Home must restore only what
        // the manager itself turned off, so it has to stay off while the particle renderer comes
        // back.
        var dormant = new SceneObject("Dormant", home).Add(new Canvas { Enabled = false });
        var sparks = new SceneObject("Sparks", home).Add<ParticleEmitter>().Owner.Require<ParticleRenderer>();
        var overlay = Show("Overlay");
        Assert.Equal((true, false), (IsDrawn(home), TakesInput(home)));

        Logged.Clear();
        var story = Show("Story", hides: true);
        // Hiding goes through canvases and renderers, not through the object's active state, so
        // Home stays active in the scene.
        Assert.Equal((false, false, false, true), (IsDrawn(home), IsDrawn(overlay), sparks.Enabled, home.IsActiveInScene));
        // The log was cleared just before Story opened. Overlay, until then on top, is told that
        // it is covered and gone; Home is hidden as well but gets no message of its own.
        Assert.Equal(
            [
                "Overlay[]View Is Covered", "Overlay[]View Did Disappear",
                "Story[]View Did Appear", "Story[]ViewDidAppearAfterConfigLayer",
            ],
            Logged.Select(entry => entry.Message).Where(message => message.Contains("[]")));

        WindowManagerV2.CloseToView("Home", Normal);
        Step();
        Assert.Equal((true, true, true, false), (IsDrawn(home), TakesInput(home), sparks.Enabled, dormant.Enabled));
        Assert.True(overlay.IsDestroyed && story.IsDestroyed);
    }

    [Fact]
    public void Closing_a_view_shows_what_it_alone_was_hiding_wherever_it_lies()
    {
        var (home, story, overlay) = (Show("Home", hides: true), Show("Story", hides: true), Show("Overlay", blocks: false));
        Assert.True(TakesInput(story));

        // Story lies in the middle here. Overlay hides nothing, so once Story goes Home must be
        // drawn again.
        WindowManagerV2.CloseView(story, Normal);
        Assert.True(IsDrawn(home));

        var second = Show("Home", hides: true);
        // With two views of one name, GetView returns the lower one while GetViewIndex gives the
        // position of the upper: Home 0, Overlay 1, second Home 2.
        Assert.Equal((home, 2), (WindowManagerV2.GetView("Home", Normal), WindowManagerV2.GetViewIndex("Home", Normal)));
        WindowManagerV2.CloseView(second, Normal);
        Assert.True(IsDrawn(home) && IsDrawn(overlay) && TakesInput(overlay));
    }

    [Fact]
    public void The_boards_hints_resume_only_once_no_popup_is_left()
    {
        var heard = new List<object?>();
        EventUtil.Subscribe(EventKeys.ChangeTipTimerStates, heard.Add);
        var (first, second, third) = (Show("A", Pop), Show("B", Pop), Show("C", Pop));

        ViewShowUtils.CloseMergePopUpView(third);
        ViewShowUtils.CloseMergePopUpView(second);
        Step();
        // The second popup is already closed. Closing it again must not count as one popup fewer,
        // because the first is still open and the event would come too early.
        ViewShowUtils.CloseMergePopUpView(second);
        Assert.Empty(heard);

        ViewShowUtils.CloseMergePopUpView(Show("D", Pop));
        ViewShowUtils.CloseMergePopUpView(first);
        // Opening and closing D while the first popup stays open is silent as well; the event
        // comes once, with the first popup's closing.
        Assert.Equal([true], heard);
    }

    [Fact]
    public void Views_that_went_with_their_scene_are_forgotten()
    {
        Show("Old");
        Scene.Load(new SceneTemplate("Next", _ => { }));
        Step();
        Assert.Null(WindowManagerV2.GetView("Old", Normal));

        var view = Show("New");
        Assert.Equal(("Window(Normal)", 0), (view.Parent!.Name, WindowManagerV2.GetViewIndex("New", Normal)));
    }

    [Fact]
    public void A_popup_blocks_the_other_layers_only_while_it_is_really_open()
    {
        // A world of its own is needed for the recipes scanned from this class, which let Notice
        // be found by name.
        using var world = new TestWorld(new GameSetup { Recipes = RecipeBook.Scan(typeof(WindowTests)) });
        var home = Show("Home");

        WindowManagerV2.ShowPopUpView("Missing");
        world.ExpectError("Missing");
        // The failed popup must not leave its block on the other layers behind.
        Assert.True(TakesInput(home));

        // The recipe names its object "Root", so the view must be renamed after the asset that was
        // asked for.
        Assert.Equal("Notice", WindowManagerV2.ShowPopUpView("Notice")!.Name);
        Assert.False(TakesInput(home));
        WindowManagerV2.ClosePopupWindow();
        Assert.True(TakesInput(home));
    }

    [BuiltAsset(Package.BuiltIn, "Views/Notice")]
    private static SceneObject Notice() => new("Root");

    private static SceneObject Show(string name, int layer = Normal, bool hides = false, bool blocks = true) =>
        WindowManagerV2.ShowView(Template.Build(() => new SceneObject(name)), layer, hides, true, blocks)!;

    private static bool IsDrawn(SceneObject view) => view.Require<Canvas>().IsShown;

    private static bool TakesInput(SceneObject view) =>
        view.Require<CanvasRaycaster>().Enabled && UiGroup.InEffect(view).CatchesPointer;
}
