namespace Dearloom.Tests.Engine.Ui;

public sealed class CanvasTests : CanvasWorld
{
    private static readonly Rect Square = new(0, 0, 100, 100);

    [Fact]
    public void A_camera_canvas_fills_the_view_and_becomes_an_overlay_when_the_camera_goes()
    {
        var camera = new SceneObject("Camera") { Position = new(10, 0, -10) }.Add(new Camera { OrthographicSize = 5.77f });
        (Root.Mode, Root.Camera, Root.Scaling) = (CanvasMode.Camera, camera, CanvasScaling.Expand(new(621, 1000)));
        var corner = Block("Corner", Square);
        Near.Equal(new Vector2(621, 1154), Root.Owner.Rect.Size);
        Near.Equal(new Vector2(10 - 3.105f + 0.5f, -5.77f + 0.5f), corner.Position.XY());
        Assert.Equal(("Corner", null), (NameAt(195, 195), NameAt(205, 195)));
        Assert.Equal((4, 0), (Compositor.Record(camera).Vertices.Length, Drawn().Length));

        camera.Owner.Destroy();
        Step(2);
        Assert.Equal(("Corner", null), (NameAt(195, 195), NameAt(205, 195)));
        Near.Equal(new Vector2(200), Drawn()[2].Position.XY());
    }

    [Fact]
    public void A_raised_button_is_drawn_and_hit_above_a_cover_while_its_own_view_is_deaf()
    {
        var button = Block("Button", Square);
        button.Require<Image>().Colour = Colour.Black;
        var cover = new SceneObject("Cover").With(new Canvas { SortingOrder = 1000 });
        cover.With(new CanvasRaycaster()).Add<Image>();
        Root.Owner.Require<CanvasRaycaster>().Enabled = false;
        Assert.Equal("Cover", NameAt(50, 50));

        var raised = button.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Animation });
        Assert.Equal("Cover", NameAt(50, 50));
        button.Add<CanvasRaycaster>();
        Assert.Equal("Button", NameAt(50, 50));
        Assert.Equal([255, 0], Drawn().Chunk(4).Select(quad => (int)quad[0].Colour.R));

        raised.DestroyNow();
        Assert.Equal([0, 255], Drawn().Chunk(4).Select(quad => (int)quad[0].Colour.R));
        cover.IsActive = false;
        Assert.Null(NameAt(50, 50));
    }

    [Theory]
    [InlineData("faded", "Top", 0)]
    [InlineData("passing", "Below", 4)]
    [InlineData("no target", "Below", 4)]
    [InlineData("clipped", "Below", 0)]
    [InlineData("canvas off", "Below", 0)]
    [InlineData("flat", "Top", 4)]
    [InlineData("mirrored", "Top", 4)]
    [InlineData("collapsed", "Below", 4)]
    public void What_lies_around_a_graphic_decides_whether_it_is_hit_and_drawn(string state, string hit, int vertices)
    {
        Area("Below", Square).Add<HitArea>();
        var holder = Area("Holder", state == "clipped" ? new(100, 0, 100, 100) : Square);
        var top = Block("Top", state == "clipped" ? new(-100, 0, 100, 100) : Square, holder);
        switch (state)
        {
            case "faded": holder.With(new UiGroup()).With(new UiGroup { Alpha = 0 }); break;
            case "passing": holder.Add(new UiGroup { CatchesPointer = false }); break;
            case "no target": top.Require<Image>().IsHitTarget = false; break;
            case "clipped": holder.Add<ClipArea>(); break;
            case "canvas off": holder.With(new CanvasRaycaster()).Add(new Canvas { Enabled = false }); break;
            case "flat": holder.LocalScale = new(1.15f, 1.15f, 0); break;
            case "mirrored": holder.LocalEuler = new(0, 180, 0); break;
            case "collapsed": holder.LocalScale = new(1, 0, 0); break;
        }

        Assert.Equal((hit, vertices), (NameAt(50, 50), Drawn().Length));
    }

    [Fact]
    public void Groups_fade_through_a_nested_canvas_that_sorts_itself()
    {
        Root.Owner.Add(new UiGroup { Alpha = 0.5f });
        Block("Inner", Square).With(new Canvas { OverrideSorting = true }).Add(new UiGroup { Alpha = 0.5f });
        Assert.Equal(64, Drawn()[0].Colour.A);
    }

    [Fact]
    public void An_embedded_drawable_is_drawn_once_between_its_neighbours()
    {
        Block("Back", Square);
        Area("Sprite", Square).With(new SpriteRenderer { Sprite = new(new Texture(4, 4)) }).Add<EmbeddedDrawable>();
        Block("Front", Square);
        Assert.Equal(3, Compositor.Record(null).Batches.Length);
        Assert.Equal(0, Compositor.Record(new SceneObject("Camera").Add(new Camera { OrthographicSize = 5000 })).Batches.Length);
    }

    [Fact]
    public void A_mesh_passes_through_its_effect_only_when_something_has_changed()
    {
        var image = Block("Image", Square).Require<Image>();
        var effect = image.Owner.Add<Recorder>();
        Drawn();
        image.Owner.Rect.AnchoredPosition += Vector2.One;
        image.Colour = Colour.White;
        Drawn();
        Assert.Equal([new(-50, -50), new(-50, 50), new(50, 50), new(50, 50), new(50, -50), new(-50, -50)], effect.Seen);

        image.Owner.Rect.Width = 20;
        Assert.Equal(20, image.Mesh.Bounds.Width);
    }

    [Theory]
    [InlineData(ImageMode.Simple, false, 4, 100, 100)]
    [InlineData(ImageMode.Simple, true, 4, 100, 50)]
    [InlineData(ImageMode.Filled, true, 4, 25, 50)]
    [InlineData(ImageMode.Sliced, false, 36, 100, 100)]
    [InlineData(ImageMode.Tiled, false, 60, 100, 100)]
    public void An_image_lays_its_sprite_out_by_its_mode(ImageMode mode, bool keepAspect, int vertices, float width, float height)
    {
        var sprite = new Sprite(new Texture(40, 20)) { Border = Edges.All(5) };
        var image = new Image { Sprite = sprite, Mode = mode, KeepAspect = keepAspect, FillAmount = 0.25f };
        Area("Image", Square).Add(image);
        Assert.Equal((vertices, new Vector2(width, height)), (image.Mesh.Vertices.Length, image.Mesh.Bounds.Size));
    }

    [Theory]
    [InlineData(0, 0, 5, 90, 5, 90)]
    [InlineData(3, 1, 2, 93, 4, 91)]
    [InlineData(5, 5, 0, 95, 0, 95)]
    public void An_opaque_sliced_image_hides_its_middle_and_the_solid_part_of_its_border_beside_it(
        float solidLeft, float solidBottom, float acrossLeft, float acrossWidth, float upBottom, float upHeight)
    {
        var sprite = new Sprite(new Texture(40, 20)) { Border = Edges.All(5), SolidBorder = new(solidLeft, solidBottom) };
        Area("Panel", Square).Add(new Image { Sprite = sprite, Mode = ImageMode.Sliced, IsOpaque = true });

        Assert.Equal(
            new Rect[] { new(acrossLeft, 5, acrossWidth, 90), new(5, upBottom, 90, upHeight) }.Distinct(),
            Compositor.Record(null).Covered.ToArray());
    }

    [Fact]
    public void A_frame_with_a_finger_resting_on_a_list_allocates_nothing()
    {
        var list = Block("List", Square).With(new ClipArea());
        var content = Area("Content", Square, list).With(new ColumnLayout()).With(new ContentFitter());
        list.Add(new ScrollView { Content = content.Rect });
        Block("Row", Square, content).Add<Button>();
        Stroke(new(50, 10), new(50, 90), lift: false);
        Compositor.Record(null);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(5);
        Compositor.Record(null);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static string? NameAt(float x, float y) => HitTest.Top(new(x, y))?.Target.Name;

    private static Vertex[] Drawn() => Compositor.Record(null).Vertices.ToArray();

    private sealed class Recorder : MeshEffect
    {
        public List<Vector2> Seen { get; } = [];

        protected override void Modify(List<Vertex> triangles) => Seen.AddRange(triangles.Select(vertex => vertex.Position.XY()));
    }
}
