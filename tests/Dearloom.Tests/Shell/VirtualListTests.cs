/*
 * Checks layouts that compute a place for each slot without needing an object in it. The first
 * test builds a viewport, scrolling content, a vertical layout and a UIList, then asks after each
 * scroll which indices have an object. The second uses the grid layout alone and checks its
 * rectangles and its report of slots that disappear.
 */
namespace Dearloom.Tests.Shell;

public sealed class VirtualListTests : TestWorld
{
    [Fact]
    public void Only_the_rows_in_view_have_objects_and_scrolling_reuses_them()
    {
        var viewport = new SceneObject("Viewport").With(new UiRect { SizeDelta = new(500, 400) });
        var content = new SceneObject("Content", viewport).With(new UiRect { Pivot = Vector2.One });
        content.Rect.SetInset(Side.Top, 0, 0);
        var scroll = viewport.Add(new ScrollView { Content = content.Rect, IsElastic = false });
        var layout = content.With(new ContentFitter { Fit = Axes.Vertical })
            .Add(new VirtualVerticalLayoutGroup { spacing = 10, Padding = new(Bottom: 20, Top: 20) });
        var list = content.Add(new UIList { _objTemplate = Template.Build(() => new SceneObject("Row").With(new UiRect { SizeDelta = new(80) })) });
        IEnumerable<int> Shown() => Enumerable.Range(0, 100).Where(index => list.GetItem(index) is not null);

        list.InitListView(100);
        // The height is 20 + 100 × 80 + 99 × 10 + 20 = 9030. Rows start 90 apart, so within a
        // viewport of 400 row 4, at 380, is the last to show.
        Assert.Equal((9030, 20 + 90 * 7), (content.Rect.Height, layout.children[7].y));
        Assert.Equal([0, 1, 2, 3, 4], Shown());

        // The view now spans 110 to 510: row 0 ended at 100 and is out, while row 5 starts at 470
        // and is in.
        content.Rect.AnchoredPosition += new Vector2(0, 110);
        Step(2);
        Assert.Equal([1, 2, 3, 4, 5], Shown());

        // Zero is the bottom end, so the view spans 8630 to 9030 and row 95, which ends at 8650,
        // is the first to show. Five children in all means that the earlier rows were reused.
        scroll.VerticalPosition = 0;
        Step(2);
        Assert.Equal([95, 96, 97, 98, 99], Shown());
        Assert.Equal(5, content.Children.Count);
        Near.Equal(layout.GetChildCenter(99), list.GetItem(99)!.Position);
    }

    [Fact]
    public void A_grid_places_its_slots_from_its_corner_and_reports_those_that_it_loses()
    {
        var grid = new SceneObject("Grid").With(new UiRect { SizeDelta = new(300) }).Add(new VirtualGridLayoutGroup
        {
            constraint = VirtualGridLayoutGroup.Constraint.FixedColumnCount,
            constraintCount = 3,
            startCorner = (GridCorner)1,
        });
        var lost = new List<int>();
        grid.SetCallback((index, _) => lost.Add(index), null);

        grid.InitChildren(7, 100, 100);
        // Slots run from the upper right: slot 0 takes the right column at x = 200, and slot 4 is
        // the middle of the second row. y is the lower edge and falls below zero going down.
        Assert.Equal([new(200, -100, 100, 100), new Rect(100, -200, 100, 100)], [grid.GetChildRect(0), grid.GetChildRect(4)]);

        grid.ChangeChildrenCount(5, 100, 100);
        Assert.Equal([5, 6], lost);
        // A slot past the new count gives an empty rectangle and a logged error, not an exception.
        Assert.Equal(default, grid.GetChildRect(5));
        ExpectError("bindchild out of bound idx:5,len:5");
    }
}
