/*
 * Builds small figures of two bones, dresses them with generated models and checks what the
 * compositor records or the renderer receives. The class is itself the test world, so Step runs a
 * frame of the very scene that the tests set up, with one main camera looking along z from five
 * units away. NewFigure supplies the skeleton and Flag a triangle bound to it; the two fit because
 * they share bone names and the Elbow position. Tests that need a whole frame call Step, while the
 * others ask Compositor.Record for the camera's view directly.
 */
using Dearloom.Tests.Engine.Rendering;

namespace Dearloom.Tests.Engine.Figures;

public sealed class FigureTests : TestWorld
{
    /// <summary>
    /// Serves both as the elbow's place in the skeleton and as its rest position in the flag's
    /// model, so an unbent figure leaves the flag's corners where they were defined.
    /// </summary>
    private static readonly Vector3 Elbow = new(0, 1, 0);

    private readonly RecordingRenderer renderer;
    private readonly Camera camera;
    /// <summary>
    /// Counts the runs of the flag's model builder, which shows when the geometry is really made.
    /// </summary>
    private int builds;

    /// <summary>
    /// Creates the recorder here so that the private constructor can hand it to the base world and
    /// keep it as well.
    /// </summary>
    public FigureTests() : this(new()) { }

    private FigureTests(RecordingRenderer renderer) : base(new() { Renderer = renderer })
    {
        this.renderer = renderer;
        camera = new SceneObject("Camera") { Position = new(0, 0, -5) }.Add(new Camera { Perspective = new(60), IsMain = true });
    }

    [Fact]
    public void A_part_is_built_only_once_it_is_drawn_and_bends_by_its_shares_of_the_bones()
    {
        var figure = NewFigure();
        figure.Attach(Flag());
        figure.Bone("Elbow").LocalAngle = 90;
        // With its only camera off, the frame draws nothing, so the attached flag must stay
        // unbuilt until Record asks for it.
        camera.Enabled = false;
        Step();
        Assert.Equal(0, builds);

        var vertices = Compositor.Record(camera).Vertices;
        Near.Equal(Vector3.Zero, vertices[0].Position);
        // The top corner hangs on the elbow alone: its offset (0, 1) turns by 90 degrees to (-1,
        // 0), and adding the elbow gives (-1, 1). The shared corner lies halfway between (1, 1),
        // where the shoulder leaves it, and (0, 2), where the elbow takes it.
        Near.Equal(new Vector3(-1, 1, 0), vertices[1].Position);
        Near.Equal(new Vector3(0.5f, 1.5f, 0), vertices[2].Position);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(180, false, false)]
    [InlineData(0, true, false)]
    [InlineData(180, true, true)]
    public void A_solid_shows_only_its_outside_also_in_a_mirror_behind_it(float turn, bool inMirror, bool isSeen)
    {
        var figure = NewFigure();
        figure.Attach(Flag());
        figure.Owner.LocalEuler = new(0, turn, 0);
        // Mirrors the world in the plane z = 1, behind the figure, before the camera's usual view.
        // A reflection reverses the winding of triangles, so the culling must reverse with it: the
        // mirror shows the side that is turned away from the camera.
        if (inMirror)
            camera.ViewOverride = Matrix4x4.CreateReflection(new(Vector3.UnitZ, -1)) * camera.WorldToView;
        Assert.Equal(isSeen, !Compositor.Record(camera).Indices.IsEmpty);
    }

    [Fact]
    public void A_handle_from_an_earlier_figure_takes_nothing_off_a_new_one()
    {
        // Both handles come from the first attachment to their figure, so a handle that merely
        // counted within its figure could not tell them apart.
        var (stale, figure) = (NewFigure().Attach(Flag()), NewFigure());
        SceneObject? worn = null;
        var handle = figure.Attach(Flag(), made => worn = made);
        figure.Detach(stale);
        Assert.True(worn.IsAlive());
        figure.Detach(handle);
        Assert.False(worn.IsAlive());
    }

    // The flag spans 0 to 1 across and 0 to 2 up; its outline reaches a little beyond that.
    [Theory]
    [InlineData(0, 0.2f, false, 0)]
    [InlineData(90, 0.2f, true, 1)]
    [InlineData(0, 0.02f, true, 0)]
    public void A_figure_that_an_opaque_panel_hides_wholly_is_not_posed_but_one_that_its_bones_or_outline_take_out_is(
        float bend, float margin, bool isPosed, int triangles)
    {
        var figure = NewFigure();
        figure.Attach(Flag());
        // Projects the flag's bounds, widened by the margin, to the screen, and the insets below
        // lay the panel exactly over them. With a margin of 0.2 the panel's left edge is at x =
        // -0.2; a bend of 90 degrees takes the top corner to x = -1, out into view.
        var (corner, across) = (camera.WorldToScreen(new Vector2(-margin)), camera.WorldToScreen(new Vector2(1, 2) + new Vector2(margin)));
        var panel = new SceneObject("Panel", new SceneObject("Canvas").With(new Canvas()));
        panel.Rect.SetInset(Side.Left, corner.X, across.X - corner.X);
        panel.Rect.SetInset(Side.Bottom, corner.Y, across.Y - corner.Y);
        panel.Add(new Image { IsOpaque = true });
        figure.Bone("Elbow").LocalAngle = bend;

        Step();

        var model = figure.Parts.Single().Get<ModelRenderer>()!;
        // Shown stays null as long as the model has not been posed. In the last case the outline
        // might pass the narrow margin of 0.02, so the figure is posed, yet its one triangle is
        // still covered and none is drawn.
        Assert.Equal(isPosed, model.Shown is not null);
        Assert.Equal(triangles, renderer.Passes[0].Triangles);
    }

    // A sheet's hem runs up one side, down the other and back along the bottom through four edges, which may bend up
    // or in depth in the middle. Seen from this close, half a pixel is about 0.003, and a line is lifted by 0.0035.
    [Theory]
    [InlineData(0, 0, 255, 3)]
    [InlineData(0.002f, 0, 255, 3)]
    [InlineData(0.01f, 0, 255, 4)]
    [InlineData(0, 0.01f, 255, 3)]
    [InlineData(0, -0.01f, 255, 4)]
    [InlineData(0, 0, 128, 6)]
    public void An_outline_is_drawn_in_as_few_strokes_as_keep_its_corners_and_tones(
        float bump, float depth, byte middleInk, int strokes)
    {
        (camera.Owner.Position, camera.Perspective) = (new(0, 0.05f, -0.5f), new(60));
        // Five points along the hem, 0.05 apart, rise by 0, 0.5, 1, 0.5 and 0 times the bump or
        // depth; the sixth corner is the top. The triangles fan out from that top, which leaves
        // six outer edges: two sides and four along the hem.
        var corners = Enumerable.Range(0, 5)
            .Select(i => (Across: -0.1f + 0.05f * i, Rise: 1 - Math.Abs(i - 2) / 2f))
            .Select(corner => new Vector3(corner.Across, bump * corner.Rise, depth * corner.Rise))
            .Append(new(0, 0.1f, 0));
        var vertices = corners.Select((corner, i) =>
            new ModelVertex(corner, -Vector3.UnitZ, Pixel.White, default, new(0), Ink: i == 2 ? middleInk / 255f : 1)).ToArray();
        var model = new Model([new("Shoulder", default)], _ => new(vertices, [], [0, 5, 1, 1, 5, 2, 2, 5, 3, 3, 5, 4]));
        var sheet = Template.Build(() => new SceneObject("Sheet")
            .With(new ModelRenderer { Model = model })
            .With(new ModelInk { SortingOrder = 1 }));
        NewFigure().Attach(sheet);

        // A straight hem of one tone merges into one stroke, three with the sides. A bump of 0.01
        // splits it at the peak, as does a middle that comes 0.01 nearer and would cover a
        // straight line; a middle that recedes covers nothing. Half ink in the middle changes the
        // tone along the hem, so its four edges stay apart and make six strokes.
        var lines = Compositor.Record(camera).Batches.ToArray().Single(batch => batch.State.Material?.Shader.Name == "Lines/Ink");
        // A stroke is a quad of two triangles, hence six indices.
        Assert.Equal(strokes * 6, lines.IndexCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.3f, 0)]
    public void A_shadow_lies_on_the_floor_under_its_bone_and_fades_as_the_bone_lifts(float lift, float alpha)
    {
        var figure = NewFigure();
        // The figure has to move before the foot: Position is in world space, and moving the
        // parent afterwards would carry the foot along.
        figure.Owner.Position = new(0, 2, 0);
        var foot = figure.Bone("Elbow");
        foot.LocalEuler = new(0, 90, 0);
        foot.Position = new(0.3f, 2.1f + lift, 0.2f);
        var shadow = new SceneObject("Shadow", figure.Owner).With(new SpriteRenderer()).Add(new ContactShadow
        {
            Bone = foot,
            Middle = new(0, 0, 0.05f),
            Lift = 0.003f,
            Standing = 0.1f,
        });

        Step();

        // The bone's quarter turn about y takes Middle from z to x, so x is 0.3 + 0.05 = 0.35. The
        // height ignores the bone: it is the figure's 2 plus the Lift of 0.003.
        Near.Equal(new Vector3(0.35f, 2.003f, 0.2f), shadow.Owner.Position);
        // The sprite's z axis points straight up, so it lies flat, and its y axis follows the
        // bone's heading along x, either way round.
        Near.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, shadow.Owner.Rotation));
        Assert.Equal(1, Math.Abs(Vector3.Transform(Vector3.UnitY, shadow.Owner.Rotation).X), 0.001f);
        // A bone at its Standing height of 0.1 above the figure's origin gives full alpha; 0.05
        // more halves it, and 0.3 more leaves nothing.
        Assert.Equal(alpha, shadow.Owner.Require<SpriteRenderer>().Alpha, 0.01f);
    }

    private static Figure NewFigure()
    {
        var root = new SceneObject("Figure");
        var shoulder = new SceneObject("Shoulder", root);
        _ = new SceneObject("Elbow", shoulder) { LocalPosition = Elbow };
        return root.Add(new Figure { Bones = shoulder });
    }

    // One triangle that faces the camera: a corner on the shoulder, one on the elbow and one shared between them.
    private Template Flag() => Template.Build(() => new SceneObject("Flag").With(new ModelRenderer
    {
        Model = new([new("Shoulder", default), new("Elbow", Elbow)], _ =>
        {
            builds++;
            return new([Corner(0, 0, new(0)), Corner(0, 2, new(1)), Corner(1, 1, new(0, 1, 0.5f))], [0, 1, 2]);
        }),
    }));

    /// <summary>
    /// The normal points along -z, towards the camera.
    /// </summary>
    private static ModelVertex Corner(float x, float y, Grip grip) => new(new(x, y, 0), -Vector3.UnitZ, Pixel.White, default, grip);
}
