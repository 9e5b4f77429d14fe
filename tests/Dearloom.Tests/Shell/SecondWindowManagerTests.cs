/*
 * Checks how WindowManagerV3 stacks views in one layer, hides the view beneath and recovers from a
 * change of scene. The class is itself the TestWorld, set up with a single recipe that builds
 * Sheet, which ShowView finds by its short name.
 */
namespace Dearloom.Tests.Shell;

public sealed class SecondWindowManagerTests() : TestWorld(new GameSetup { Recipes = new(AssetRecipe.Of("Views/Sheet", Sheet)) })
{
    private const int Normal = WindowManagerV3.NormalWindowDistance;

    [Fact]
    public void Each_view_is_sorted_above_the_one_it_covers_and_the_design_size_is_then_fixed()
    {
        var lower = WindowManagerV3.ShowView("Sheet", Normal, hidePreviousView: false)!;
        var upper = WindowManagerV3.ShowView("Sheet", Normal, hidePreviousView: true)!;

        // The lower view sits at 0 and its badge at 5, so the upper view starts at 6. Its own
        // badge keeps its offset: 6 + 5 = 11.
        Assert.Equal([6, 11], upper.GetAllInChildren<Canvas>().Select(canvas => canvas.SortingOrder));
        Assert.False(lower.Require<Canvas>().Enabled || lower.Require<CanvasRaycaster>().Enabled);

        WindowManagerV3.CloseView(Normal);
        Assert.True(lower.Require<Canvas>().Enabled && lower.Require<CanvasRaycaster>().Enabled);
        Assert.Equal(0, lower.Require<Canvas>().SortingOrder);

        // Once views have been shown, a new design size is refused with an error and the old value
        // stays.
        WindowManagerV3.DesignResolution = new(1, 1);
        ExpectError("You must set 'DesignResolution' before");
        Assert.Equal(new(414, 736), WindowManagerV3.DesignResolution);
    }

    [Fact]
    public void A_layer_that_went_with_its_scene_starts_afresh()
    {
        WindowManagerV3.ShowView("Sheet", Normal, hidePreviousView: true);
        Scene.Load(new SceneTemplate("Next", _ => { }));
        Step();

        var view = WindowManagerV3.ShowView("Sheet", Normal, hidePreviousView: true);

        // Index 0 rather than 1 shows that the view lost with the old scene is no longer counted.
        Assert.Equal(("Window(Normal)", 0), (view?.Parent?.Name, WindowManagerV3.GetViewIndex("Sheet", Normal)));
    }

    private static SceneObject Sheet() => new SceneObject("Badge", new SceneObject("Sheet")).With(new Canvas { SortingOrder = 5 }).Root;
}
