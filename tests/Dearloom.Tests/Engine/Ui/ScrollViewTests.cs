/*
 * Drives a scroll view with drags, flings and the wheel, and checks where its content comes to
 * rest. The constructor gives each test a 400 by 500 viewport over content 2500 high, so 2000
 * units can be scrolled; VerticalPosition runs from 1 at the top to 0 at the bottom. Two tests
 * replace that content height, one with a fitted column and one with a looping list.
 */
namespace Dearloom.Tests.Engine.Ui;

public sealed class ScrollViewTests : CanvasWorld
{
    private readonly ScrollView scroll;
    private readonly UiRect content;

    public ScrollViewTests()
    {
        var view = Block("View", new(0, 0, 400, 500)).With(new ClipArea());
        content = Area("Content", new(0, 0, 400, 0), view).Rect;
        // With the pivot at the top edge, the anchored y is 0 at the start and grows as the
        // content moves up, which Travelled relies on.
        content.Pivot = new(0.5f, 1);
        content.SetInset(Side.Top, 0, 2500);
        scroll = view.Add(new ScrollView { Content = content });
    }

    private float Travelled => content.AnchoredPosition.Y;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dragging_a_button_scrolls_the_list_and_does_not_click(bool forwarded)
    {
        // The button fills the viewport while the content is at its start, so the tap and the drag
        // both begin on it. The forwarded case puts a component on the button that takes the drag
        // itself and passes it to the view.
        var button = Block("Button", new(0, 2000, 400, 500), content.Owner).Add<Button>();
        if (forwarded)
            button.Owner.Add<Forwarder>();
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        TapAt(200, 100);
        // The finger rests before it lifts, so no fling follows and the content stops where it was
        // dragged. The sideways 50 is ignored, and 300 of 2000 units leaves the position at 0.85.
        Stroke(new(200, 100), new(250, 400), rest: 30);
        Run(1);
        Assert.Equal(1, clicks);
        Near.Equal(new Vector2(200, 300), content.AnchoredPosition, tolerance: 1);
        Assert.Equal(0.85f, scroll.VerticalPosition, 2);
    }

    [Fact]
    public void A_fling_glides_on_until_a_press_stops_it()
    {
        Stroke(new(200, 100), new(200, 400));
        Step(5);
        // The drag itself covers 300, so anything from 350 up comes from gliding on after the
        // lift.
        Assert.InRange(Travelled, 350, 600);
        Hand.Press(new(200, 100));
        var caught = Travelled;
        Run(1);
        Assert.Equal(caught, Travelled);
    }

    [Theory]
    [InlineData(true, -150, -50)]
    [InlineData(false, 0, 0)]
    public void Pulled_past_its_end_it_gives_and_comes_back_to_rest(bool elastic, float least, float most)
    {
        scroll.IsElastic = elastic;
        // The content is already at its top and is pulled 300 further. An elastic view follows by
        // 50 to 150, a rigid one not at all.
        Stroke(new(200, 400), new(200, 100), lift: false);
        Assert.InRange(Travelled, least, most);
        Hand.Release(new(200, 100));
        Run(1.5f);
        Assert.Equal(1, scroll.VerticalPosition);

        // Added once the view should be at rest, so a single further scroll report during the next
        // steps fails the test.
        scroll.Scrolled.Add(_ => Assert.Fail("It has not come to rest."));
        Step(5);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_a_disabled_view_stands_still()
    {
        // The turns follow one another. One notch down moves 0.08 of the range, which is 160
        // units, while 100 notches either way stop at the end.
        foreach (var (notches, position) in ((float, float)[])[(-1, 0.92f), (-100, 0), (100, 1)])
        {
            Hand.TurnWheel(new(200, 200), new(0, notches));
            Run(1);
            Assert.Equal(position, scroll.VerticalPosition, 3);
        }

        scroll.Enabled = false;
        Stroke(new(200, 100), new(200, 400));
        Assert.Equal(1, scroll.VerticalPosition);
    }

    [Fact]
    public void A_position_set_right_after_filling_counts_the_new_rows()
    {
        content.Owner.With(new ColumnLayout()).Add(new ContentFitter { Fit = Axes.Vertical });
        for (var i = 0; i < 8; i++)
            Area("Row", new(0, 0, 400, 100), content.Owner);
        // No Step has run since the rows were added, so setting the position must first bring the
        // layout up to date. Eight rows make 800, less the viewport's 500 gives 300.
        scroll.VerticalPosition = 0;
        Assert.Equal(300, Travelled);
    }

    [Fact]
    public void A_looping_list_fills_the_viewport_from_a_handful_of_objects()
    {
        var item = Area("Item", new(0, 0, 400, 90), scroll.Owner);
        item.IsActive = false;
        var list = scroll.Owner.Add(new LoopingList { Item = item, Spacing = 10 });
        list.Show(1000, (row, index) => row.Name = $"{index}");
        Assert.Equal("0 1 2 3 4", Rows());

        scroll.VerticalPosition = 0;
        Step();
        // Rows lie 100 apart, 90 plus spacing, so the content is 99990 high and the view starts at
        // 99490. Row 994 ends exactly there and still counts, which makes six objects, the ones
        // shown earlier among them.
        Assert.Equal("994 995 996 997 998 999", Rows());
        Assert.Equal(0, list.ItemAt(999)!.Rect.World.Bottom, 1);
        Assert.Equal(6, content.Owner.Children.Count);

        list.Show(2, (row, index) => row.Name = $"{index}");
        Assert.Equal("0 1", Rows());
    }

    /// <summary>
    /// Row objects are reused, so their order in the tree need not follow their index. Sorting the
    /// names as text matches number order here because the indices compared together have equally
    /// many digits.
    /// </summary>
    private string Rows() =>
        string.Join(' ', content.Owner.Tree().Skip(1).Where(row => row.IsActive).Select(row => row.Name).Order());

    private sealed class Forwarder : Component, IDraggable
    {
        private ScrollView Around => Owner.GetInParents<ScrollView>()!;

        public void OnDragStart(PointerEvent pointer) => Around.OnDragStart(pointer);

        public void OnDrag(PointerEvent pointer) => Around.OnDrag(pointer);

        public void OnDragEnd(PointerEvent pointer) => Around.OnDragEnd(pointer);
    }
}
