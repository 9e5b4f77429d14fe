/*
 * Checks what the compositor records for a camera and which passes a whole frame sends to the
 * renderer. Tests of order, culling, masking and shape call Compositor.Record directly and read
 * its batches or vertices. Tests of clearing, panels and photographs read the passes and triangle
 * counts noted by RecordingRenderer, which the constructor hands to the test world. Add gives each
 * sprite a texture with its own name, so Drawn can tell from the batches what was drawn and in
 * what order.
 */
namespace Dearloom.Tests.Engine.Rendering;

public class DrawingTests : TestWorld
{
    private readonly RecordingRenderer renderer;
    private readonly Camera camera;

    /// <summary>
    /// Chaining through the private constructor lets one recorder go both to the base class, which
    /// needs it first, and into the field.
    /// </summary>
    public DrawingTests() : this(new()) { }

    private DrawingTests(RecordingRenderer renderer) : base(new() { Renderer = renderer })
    {
        this.renderer = renderer;
        camera = new SceneObject("Camera") { Position = new(0, 0, -10) }.Add(new Camera { IsMain = true });
    }

    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_queue_then_distance_then_age()
    {
        // The smallest possible order shows that the layer outranks it.
        Add("tool", SortingLayer.Tool, order: int.MinValue);
        Add("high", order: 100_000);
        // Being further off, this would come first among its equals in order, but the higher queue
        // puts it behind them.
        Add("queued", z: 5).Material.RenderQueue = 3100;
        Add("near", z: -1);
        var older = Add("older");
        Add("newer");
        Add("low", order: -1, z: -5);
        // Switching off and on must not make a sprite count as newer.
        older.Enabled = false;
        older.Enabled = true;

        Assert.Equal(["low", "older", "newer", "near", "queued", "high", "tool"], Drawn());
    }

    [Fact]
    public void What_cannot_be_seen_is_left_out_and_the_rest_shares_a_batch()
    {
        var seen = Add("seen");
        // The copy shares the sprite's texture, so both fall into one batch although their alphas
        // differ; the two vertex alphas below prove that both were drawn.
        seen.Owner.Copy().Require<SpriteRenderer>().Material.Alpha = 0.5f;
        Add("off screen").Owner.Position = new(4, 0, 0);
        Add("clear").Alpha = 0;
        // An alpha below zero counts as invisible too, rather than wrapping round.
        Add("faded past nothing").Material.Set("_Alpha", -0.2f);
        Add("hidden").Owner.IsActive = false;
        Add("other layer").Owner.Layer = RenderLayer.ToolPage;
        new SceneObject("no texture").Add<QuadRenderer>().Alpha = 1;
        camera.Layers = LayerSet.All.Without(RenderLayer.ToolPage);

        Assert.Equal(["seen"], Drawn());
        Assert.Equal([255, 128], Compositor.Record(camera).Vertices.ToArray().Select(vertex => (int)vertex.Colour.A).Distinct());
    }

    [Fact]
    public void A_world_label_lays_its_backing_under_its_letters_and_fades_both_together()
    {
        var label = new SceneObject("tip").Add(new WorldLabel
        {
            Text = "Board Full",
            Backing = Square("pill"),
            BackingColour = Colour.White.WithAlpha(0.5f),
            BackingPadding = new(30, 12),
        });
        label.Alpha = 0.5f;

        var drawn = Drawn();
        Assert.Equal("pill", drawn[0]);
        Assert.True(drawn.Length > 1);
        var alphas = Compositor.Record(camera).Vertices.ToArray().Select(vertex => (int)vertex.Colour.A).ToHashSet();
        // The backing multiplies both alphas, 0.5 * 0.5 * 255 = 63.75, rounded to 64. The letters
        // take only the label's own, 127.5, rounded to 128.
        Assert.Contains(64, alphas);
        Assert.Contains(128, alphas);
    }

    [Fact]
    public void Fading_a_copy_touches_neither_its_original_nor_the_shared_material()
    {
        var shared = new Material(Shader.DottedLine);
        var first = new SceneObject("first").Add(new QuadRenderer { SharedMaterial = shared, Alpha = 0.8f });
        first.Material.Set("_Speed", 3);
        var second = first.Owner.Copy().Require<QuadRenderer>();

        // Even through SharedMaterial this reaches only the copy, since the first renderer already
        // had a material of its own when it was copied.
        second.SharedMaterial!.Set("_Speed", 4).Set("_Alpha", 0.1f);

        Assert.Equal([(1, 10), (0.8f, 3), (0.1f, 4)],
            new[] { shared, first.Material, second.Material }.Select(m => (m.Alpha, m.GetFloat("_Speed"))));
    }

    /// <summary>
    /// The range leaves out its lower end and takes in its upper: from 10 to 12, orders 11 and 12
    /// are masked and 10 is not.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Tool, 10, false)]
    [InlineData(SortingLayer.Tool, 11, true)]
    [InlineData(SortingLayer.Tool, 12, true)]
    [InlineData(SortingLayer.Tool, 13, false)]
    [InlineData(SortingLayer.Default, 11, false)]
    public void A_mask_reaches_only_the_sprites_in_its_range(SortingLayer layer, int order, bool isMasked)
    {
        var masked = Add("masked", layer, order);
        masked.Masking = Masking.Outside;
        Add("plain", layer, order);
        new SceneObject("mask").Add(new SpriteMask { Sprite = masked.Sprite }).SetRange(SortingLayer.Tool, 10, 12);

        // The mask's shape is recorded only if a sprite in its range needs it. Out of range, the
        // masked sprite is still drawn, with no shape before it.
        Assert.Equal(
            isMasked ? [Masking.Shape, Masking.Outside, Masking.None] : [Masking.Outside, Masking.None],
            Compositor.Record(camera).Batches.ToArray().Select(batch => batch.State.Masking));
    }

    [Fact]
    public void A_line_keeps_its_width_under_scale_and_survives_repeated_points_and_hairpins()
    {
        // The repeated point has no direction, and closing the line makes it turn back on itself.
        // The scale of 12 stretches the points but not the width, so no corner rises above half of
        // 0.2.
        var line = new SceneObject("line") { LocalScale = new(12, 12, 0) }
            .Add(new LineRenderer { Points = [new(0, 0, 0), new(0, 0, 0), new(0.1f, 0, 0)], IsClosed = true, Width = 0.2f });

        var corners = Compositor.Record(camera).Vertices.ToArray();

        Assert.All(corners, corner => Assert.True(line.Bounds.Grow(1e-4f).Contains(corner.Position.XY())));
        Assert.Equal(0.1f, corners.Max(corner => corner.Position.Y), 1e-4f);
        Assert.Equal((0, 1), (corners[0].Uv0.X, corners[^1].Uv0.X));
    }

    [Fact]
    public void A_disabled_camera_is_not_the_main_one_but_still_converts_points()
    {
        Assert.Same(camera, Camera.Main);
        (camera.Owner.Position, camera.OrthographicSize, camera.Enabled) = (new(10, 0, -10), 11.54f, false);

        Assert.Null(Camera.Main);
        // Screen point (0, Height) is the top left corner, half a picture away from the centre:
        // 6.21 across and 11.54 up.
        Near.Equal(new Vector2(10 - 6.21f, 11.54f), camera.ScreenToWorld(new(0, Screen.Height)));
        // The point lies 6.21 + 1 from the left and 11.54 - 2 from the bottom, at 100 screen units
        // to the world unit.
        Near.Equal(new Vector2(721, 954), camera.WorldToScreen(new Vector2(11, -2)), 0.01f);
    }

    [Fact]
    public void Cameras_draw_by_depth_and_the_first_clears_the_screen_even_if_it_has_no_background()
    {
        Add("sprite");
        camera.Background = null;
        new SceneObject("Beneath").Add(new Camera { Depth = -1, Background = null, Layers = LayerSet.None });

        Step();

        // The empty camera at depth -1 comes first and clears without a background, then the main
        // camera draws the sprite's two triangles, and the overlay comes last.
        Assert.Equal([(true, 0), (false, 2), (false, 0)],
            renderer.Passes.Select(done => (done.Pass.Background is not null, done.Triangles)));
    }

    /// <summary>
    /// Normally the lower camera is skipped, which leaves the main camera and the overlay. With the
    /// post pass reading the picture beneath, the lower camera and the post pass itself join them.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 3, 4)]
    public void What_a_camera_that_clears_the_screen_wipes_out_is_not_drawn_unless_it_takes_the_picture_beneath(
        bool takesPictureBeneath, int clears, int passes)
    {
        Add("sprite");
        new SceneObject("Beneath").Add(new Camera { Depth = -1, Layers = LayerSet.None });
        if (takesPictureBeneath)
            camera.PostPass = new(new Shader("Beneath", "uniform sampler2D _PreTex; vec4 shade() { return texture(_PreTex, uv0); }"));

        Step();

        // Each camera drawn clears, and so does a post pass; the overlay comes last.
        Assert.Equal(clears, renderer.Passes.Count(done => done.Pass.Background is not null));
        Assert.Equal(passes, renderer.Passes.Count);
    }

    [Theory]
    [InlineData(true, 1, false, 2)]
    [InlineData(true, 1, true, 2)]
    [InlineData(true, 0.99f, false, 4)]
    [InlineData(false, 1, true, 4)]
    public void What_an_opaque_panel_hides_wholly_is_not_drawn_beneath_it_nor_made_ready(bool isOpaque, float alpha, bool isOnCamera, int trianglesBeneath)
    {
        var readied = new List<string>();
        var beneath = new[] { Add("behind"), Add("peeking") };
        beneath[1].Owner.Position = new(0, 2.5f, 0);
        foreach (var sprite in beneath)
            sprite.BeforeDraw = _ => readied.Add(sprite.Owner.Name);
        var canvas = new Canvas();
        if (isOnCamera)
            (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, new SceneObject("Above").Add(new Camera { Depth = 1, Background = null, Layers = LayerSet.None }));
        // The panel covers world y -1 to 2.5. The first sprite, -0.5 to 0.5, is hidden wholly,
        // while the second, 2 to 3, shows its upper half and must be kept.
        var (corner, across) = (camera.WorldToScreen(new Vector2(-1, -1)), camera.WorldToScreen(new Vector2(1, 2.5f)));
        var panel = new SceneObject("Panel", new SceneObject("Canvas").With(canvas));
        panel.Rect.SetInset(Side.Left, corner.X, across.X - corner.X);
        panel.Rect.SetInset(Side.Bottom, corner.Y, across.Y - corner.Y);
        panel.Add(new Image { IsOpaque = isOpaque, Alpha = alpha });

        Step();

        Assert.Equal(trianglesBeneath, renderer.Passes[0].Triangles);
        // The panel's own two triangles may be in the overlay or in the upper camera's pass, so
        // the sum runs over all passes.
        Assert.Equal(trianglesBeneath + 2, renderer.Passes.Sum(done => done.Triangles));
        Assert.Equal(trianglesBeneath == 2 ? ["peeking"] : ["behind", "peeking"], readied);

        // The frame the panel goes, what it hid is ready again.
        panel.IsActive = false;
        readied.Clear();
        Step();
        Assert.Equal(["behind", "peeking"], readied);
    }

    // The camera looks along z from 10 in front of the unit squares, and sees 5.77 up and down there.
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(6.2f, 0, false, true)]
    [InlineData(6.4f, 0, false, false)]
    [InlineData(-12, 0, false, false)]
    [InlineData(0, -11, false, false)]
    [InlineData(0, 0, true, false)]
    [InlineData(1.1f, 0, true, true)]
    public void What_lies_wholly_outside_a_perspective_picture_or_beyond_its_clip_plane_is_left_out(
        float y, float z, bool isClipped, bool isDrawn)
    {
        camera.Perspective = new(60);
        if (isClipped)
            camera.ClipPlane = new(Vector3.UnitY, -1);
        Add("sprite").Owner.Position = new(0, y, z);

        Assert.Equal(isDrawn, !Compositor.Record(camera).Indices.IsEmpty);
    }

    [Fact]
    public void A_photograph_is_taken_at_once_and_no_denser_than_the_window()
    {
        Add("sitter");
        camera.Enabled = false;

        var photo = camera.Photograph();

        // A single pass, with no step taken and the camera disabled, shows that the call draws by
        // itself.
        var (pass, triangles) = Assert.Single(renderer.Passes);
        Assert.Equal((photo, Colour.Clear, 2), (pass.Target, pass.Background, triangles));
        // The photo keeps the screen's size for layout but stores only 54 pixels across, the width
        // the recorder reports.
        Assert.Equal((Screen.Size, 54), (photo.Size, photo.StoredWidth));
    }

    [Fact]
    public void Drawing_a_scene_at_rest_allocates_nothing()
    {
        var sprite = Add("a");
        (sprite.Fill, sprite.Masking) = (new(FillShape.Radial, 0.6f), Masking.Inside);
        sprite.Owner.With(new SpriteMask { Sprite = sprite.Sprite })
            .With(new LineRenderer { Points = [Vector3.Zero, Vector3.One] });
        Add("b").Size = Vector2.One;
        camera.PostPass = new(Shader.DottedLine);
        // These steps let buffers grow before the count begins. The recorder's list has room for
        // 1024 passes, so noting them does not allocate either.
        Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A 100 x 100 texture makes a sprite one unit square, which the positions and edges in these
    /// tests count on.
    /// </summary>
    private static SpriteRenderer Add(string name, SortingLayer layer = default, int order = 0, float z = 0) =>
        new SceneObject(name) { Position = new(0, 0, z) }
            .Add(new SpriteRenderer { Sprite = Square(name), SortingLayer = layer, SortingOrder = order });

    private static Sprite Square(string name) => new(new Texture(100, 100) { Name = name });

    /// <summary>
    /// This lists batches, not sprites: neighbours that share texture and state appear once.
    /// </summary>
    private string[] Drawn() =>
        [.. Compositor.Record(camera).Batches.ToArray().Select(batch => batch.State.Texture?.Name ?? "white")];
}
