/*
 * Checks how rows, columns, grids and fitters place and size their children. Each test builds a
 * small tree with the inherited Area, lets a Step or an explicit rebuild run the layout, and
 * compares the resulting rectangles. Containers whose children are described start at the origin,
 * so world coordinates read as offsets inside them.
 */
namespace Dearloom.Tests.Engine.Ui;

public sealed class LayoutTests : CanvasWorld
{
    /// <summary>
    /// Padding and spacing take 30 of the width. At 100 the remaining 70 just covers the minimums,
    /// 20 and 50. At 140 the spare 40 widens a towards its preferred 100, giving 60. At 300 there
    /// is 120 left after 100 and 50: alignment to the right puts it in front of a, which starts at
    /// 130, unless b is flexible and grows to 170.
    /// </summary>
    [Theory]
    [InlineData(100, 0, Alignment.Left, "10+20 40+50")]
    [InlineData(140, 0, Alignment.Left, "10+60 80+50")]
    [InlineData(300, 0, Alignment.Right, "130+100 240+50")]
    [InlineData(300, 1, Alignment.Right, "10+100 120+170")]
    public void A_row_shares_out_what_room_it_has(float width, float flexible, Alignment alignment, string expected)
    {
        var row = Area("Row", new(0, 0, width, 100));
        row.Add(new RowLayout { Resize = Axes.Both, Spacing = 10, Padding = Edges.All(10), Alignment = alignment });
        Area("a", default, row).Add(new LayoutSize { MinWidth = 20, PreferredWidth = 100 });
        Area("b", default, row).Add(new LayoutSize { MinWidth = 50, FlexibleWidth = flexible });
        Step();
        Assert.Equal(expected, Describe(row, rect => $"{rect.X}+{rect.Width}"));
    }

    [Fact]
    public void A_row_follows_its_children_as_they_are_reordered_hidden_resized_and_ignored()
    {
        var row = Area("Row", new(0, 0, 500, 100)).With(new RowLayout());
        var (a, b, c) = (Area("a", new(0, 0, 10, 10), row), Area("b", new(0, 0, 20, 10), row), Area("c", new(0, 0, 40, 10), row));
        (Action Change, float Left)[] cases =
        [
            (() => { }, 10), (c.MoveToFirst, 50), (() => a.IsActive = false, 40), (() => c.Rect.Width = 70, 70),
            (() => c.Add(new LayoutSize { IsIgnored = true }), 0),
        ];
        // The changes add up, so their order matters. The left edge of b starts at 10 behind a,
        // moves to 50 behind c and a (40 + 10), to 40 when a is hidden, to 70 when c widens, and
        // to 0 once c no longer counts.
        foreach (var (change, left) in cases)
        {
            change();
            Step();
            Assert.Equal(left, b.Rect.World.Left);
        }
    }

    /// <summary>
    /// With 0 columns the grid works out how many cells fit: three across 350, or three up 300,
    /// before the fourth starts a new line. With 2 columns the cells form a block 200 wide at the
    /// left, and the corner decides where in that block filling begins.
    /// </summary>
    [Theory]
    [InlineData(0, Axis.Horizontal, GridCorner.TopLeft, "0,200 100,200 200,200 0,100")]
    [InlineData(2, Axis.Horizontal, GridCorner.TopRight, "100,200 0,200 100,100 0,100")]
    [InlineData(0, Axis.Vertical, GridCorner.BottomLeft, "0,0 0,100 0,200 100,0")]
    public void A_grid_fills_from_its_first_corner(int columns, Axis direction, GridCorner corner, string expected)
    {
        var grid = Area("Grid", new(0, 0, 350, 300));
        grid.Add(new GridLayout { Columns = columns, Direction = direction, FirstCorner = corner });
        for (var i = 0; i < 4; i++)
            Area("Cell", default, grid);
        // This lays the grid out at once, so no Step is needed before reading the cells.
        Layout.RebuildNow(grid);
        Assert.Equal(expected, Describe(grid, rect => $"{rect.X},{rect.Y}"));
    }

    [Fact]
    public void Heights_that_depend_on_widths_and_on_fitted_children_settle_in_one_frame()
    {
        var column = Area("Column", new(0, 0, 250, 0));
        column.With(new ColumnLayout { Resize = Axes.Horizontal, Expand = Axes.Horizontal, Spacing = 5 });
        column.Add(new ContentFitter { Fit = Axes.Vertical });
        var grid = Area("Grid", default, column).With(new GridLayout()).With(new ContentFitter { Fit = Axes.Vertical });
        Area("Footer", new(0, 0, 10, 30), column);
        // The grid is 250 wide, so two cells of 100 share a line. One or two cells give 100 + 5 +
        // 30 = 135, and the third wraps to make 235. The column's height depends on the grid's,
        // which depends on the width the column gave it, yet one Step per cell must settle both.
        foreach (var height in (float[])[135, 135, 235])
        {
            Area("Cell", default, grid);
            Step();
            Assert.Equal(height, column.Rect.Height);
        }
    }

    [Fact]
    public void A_size_set_by_hand_beats_the_images_own_only_where_it_is_set()
    {
        var icon = Area("Icon", default).With(new LayoutSize { PreferredWidth = 10 }).With(new ContentFitter());
        var image = icon.Add<Image>();
        // Layout settles once without a sprite, so the sprite set next must itself cause a new
        // layout. The width then comes from LayoutSize (10) and the height, which is not set
        // there, from the texture (20).
        Step();
        image.Sprite = new(new Texture(40, 20));
        Step();
        Assert.Equal(new(10, 20), icon.Rect.Size);
    }

    /// <summary>
    /// The tree begins with the group itself, hence the skip.
    /// </summary>
    private static string Describe(SceneObject group, Func<Rect, string> describe) =>
        string.Join(' ', group.Tree().Skip(1).Select(child => describe(child.Rect.World)));
}
