/*
 * Puts image modes, layout containers and canvas effects on one page and takes a single picture of
 * the whole. The three builders share nothing but the page, and each keeps to its own band: images
 * from 1000 downwards, layouts in the middle, canvases from about -350 down. A new exhibit
 * therefore needs a free spot, since nothing checks for overlap.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Image modes, rows and grids, and what canvases do to the graphics within them.</summary>
public sealed class ImagesAndLayoutsPage : CanvasPage
{
    protected override void Exhibit(Visit visit)
    {
        ShowImages();
        ShowLayouts();
        ShowCanvases();
        visit.Shot("images and layouts");
    }

    private void ShowImages()
    {
        (string Name, Graphic Graphic)[] images =
        [
            ("Simple", new Image { Sprite = Tile, Colour = Rose }),
            ("Aspect kept", new Image { Sprite = Tile, Colour = Honey, KeepAspect = true }),
            ("Sliced", new Image { Sprite = Tile, Colour = Mint, Mode = ImageMode.Sliced }),
            ("Tiled", new Image { Sprite = Tile, Colour = Sky, Mode = ImageMode.Tiled, PatternScale = 0.7f }),
            ("Filled", new Image { Sprite = Tile, Colour = Sky, Mode = ImageMode.Filled, FillAmount = 0.6f }),
            ("Radial", new Image { Sprite = Tile, Colour = Mint, Mode = ImageMode.Filled, Fill = new(FillShape.Radial, 0.65f) }),
            ("No sprite", new Image { Colour = Honey }),
            ("Top left uv", new TextureImage { Texture = Tile.Texture, Colour = Rose, Uv = new(0, 0.5f, 0.5f, 0.5f) }),
        ];
        foreach (var (index, (name, graphic)) in images.Index())
        {
            // Four to a row, centred on the page: index 5 is column 1 of row 1, so it lands at x =
            // 290 - 435 = -145 and y = 1000 - 270 = 730.
            var (x, y) = (index % 4 * 290 - 435, 1000 - index / 4 * 270);
            Area(x, y, 240, 160).Add(graphic);
            Caption(name, x, y - 120);
        }
    }

    private void ShowLayouts()
    {
        var row = Card(0, 470, 1110, 150, Colour.White);
        row.Add(new RowLayout { Padding = Edges.All(20), Spacing = 16, Resize = Axes.Both, Expand = Axes.Vertical });
        // Cards in the row pass zeros for place and size, as the layout sets both. After 40 of
        // padding, two gaps of 16 and this fixed 200, 838 of the 1110 units are left to share one
        // to two.
        Titled(Card(0, 0, 0, 0, Rose, row), "200").Add(new LayoutSize { PreferredWidth = 200 });
        Titled(Card(0, 0, 0, 0, Mint, row), "One share").Add(new LayoutSize { FlexibleWidth = 1 });
        Titled(Card(0, 0, 0, 0, Sky, row), "Two shares").Add(new LayoutSize { FlexibleWidth = 2 });
        Caption("A row", 0, 350);

        // The zero size is a start for the fitter to replace. Eight cells in three columns need
        // three rows, so the card grows to 530 by 470: cells, gaps of 16 and 24 of padding on each
        // side.
        var grid = Card(-290, 40, 0, 0, Colour.White).With(new ContentFitter());
        grid.Add(new GridLayout { Columns = 3, CellSize = new(150, 130), Spacing = new(16), Padding = Edges.All(24) });
        for (var cell = 1; cell <= 8; cell++)
            Titled(Card(0, 0, 0, 0, Honey, grid), $"{cell}");
        Caption("A fitted grid", -290, -240);

        var column = Card(290, 40, 0, 0, Colour.White).With(new ContentFitter());
        // The layout leaves widths alone, so the cards keep 220, 480 and 340 and line up on the
        // right.
        column.Add(new ColumnLayout { Alignment = Alignment.Right, Spacing = 16, Padding = Edges.All(24) });
        foreach (var width in (int[])[220, 480, 340])
            Titled(Card(0, 0, width, 130, Sky, column), $"{width}");
        Caption("A fitted column", 290, -240);
    }

    private void ShowCanvases()
    {
        var faded = Card(-390, -500, 300, 300, Rose).With(new UiGroup { Alpha = 0.45f });
        Titled(Card(0, 0, 180, 180, Sky, faded), "45%");
        Caption("Group alpha", -390, -700);

        // The window reaches 150 from its middle, while the card within is centred at 90 and
        // reaches at least 210, so its right and bottom parts are cut.
        var window = Card(0, -500, 300, 300, Colour.White).With(new ClipArea());
        Titled(Card(90, -90, 240, 240, Mint, window), "Clipped").LocalAngle = 20;
        Caption("Clip area", 0, -700);

        // The next card overlaps this one and is added later, so it would cover it without the
        // canvas of its own at order 2.
        Titled(Card(350, -460, 220, 220, Honey), "Raised").Add(new Canvas { OverrideSorting = true, SortingOrder = 2 });
        Card(430, -540, 220, 220, Sky);
        Caption("Own sorting", 390, -700);

        var world = Titled(Card(0, 0, 420, 160, Mint, World), "World canvas");
        // World canvases are measured in world units, so a scale of 0.01 brings 420 by 160 down to
        // 4.2 by 1.6.
        world.Add(new Canvas { Mode = CanvasMode.World });
        (world.Position, world.LocalScale, world.LocalAngle) = (new(-2.9f, -9.3f, 0), new(0.01f), 8);

        // Fitting half the screen's size doubles everything within, so the 240 by 80 card covers
        // 480 by 160 pixels.
        var overlay = new SceneObject("Overlay").With(new Canvas { Scaling = CanvasScaling.Expand(Screen.Size / 2) });
        Titled(Card(135, -465, 240, 80, Rose, overlay), "Overlay");
    }
}
