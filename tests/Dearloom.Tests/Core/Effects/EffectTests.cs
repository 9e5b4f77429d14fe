/*
 * Checks the geometry and drawing helpers behind visual effects: curves, outlines, arc fills, text
 * sizes and slot textures. Most expected values are worked out by hand from small round inputs, so
 * a changed formula shows up as a changed number. The nested Glyph gives the outline test a quad
 * of known size. The tests run in a world built on the real game's content, from which the slot
 * test takes its coin texture.
 */
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Tests.Core.Effects;

public sealed class EffectTests() : TestWorld(RealGame())
{
    /// <summary>
    /// The template's end (100, 50) is mapped to (10, 4), a scale of 0.1 across and 0.08 up, which
    /// takes the control point (50, 100) to (5, 8). In the second case the template has no width to
    /// scale by, and the control's x must come out as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 5)]
    [InlineData(0, 0)]
    public void A_path_is_stretched_between_its_ends_and_then_remembered(float templateEndX, float controlX)
    {
        var parent = new SceneObject("Path");
        var shape = parent.Add(new LoomBezierPathUtils
        {
            m_StartPoint = parent.Box("Start").Rect,
            m_ControlPoints = [parent.Box("Control").Centred(50, 100).Rect],
            m_EndPoint = parent.Box("End").Centred(templateEndX, 50).Rect,
        });
        var (end, control) = (new Vector3(10, 4, 0), new Vector3(controlX, 8, 0));

        var path = shape.GetBezierPathInTemplate(Vector3.Zero, end);

        Assert.Equal([control], shape.ConvertControlPoints(Vector3.Zero, end));
        Assert.Equal((20, end), (path.Length, path[^1]));
        // The path leaves out its start: the first of 20 points is at t = 0.05. There the control
        // weighs 2 * 0.05 * 0.95 = 0.095 and the end 0.0025, so y is 0.095 * 8 + 0.0025 * 4 =
        // 0.77.
        Near.Equal(new Vector3(0.095f * controlX + 0.025f, 0.77f, 0), path[0]);
        // Adding 1e-6 moves the x of 10 to the next float, and the same path object must still
        // come back.
        Assert.Same(path, shape.GetBezierPath(Vector3.Zero, end + new Vector3(1e-6f, 0, 0)));
    }

    [Fact]
    public void The_closed_forms_agree_with_the_general_curve()
    {
        Vector3 start = new(1, 2, 3), first = new(4, 9, 0), second = new(-3, 5, 1), end = new(8, 0, 2);
        Near.Equal(BezierUtils.GetBezierPath(start, [first], end, 5)[1], BezierUtils.GetBeizerList(start, first, end, 5)[1]);
        Near.Equal(
            BezierUtils.GetBezierPath(start, [first, second], end, 5)[1],
            BezierUtils.GetThreePowerBezierList(start, first, second, end, 5)[1]);
    }

    /// <summary>
    /// With two points the first lies halfway along. A straight flight to (2, 2) would pass (1, 1),
    /// but the arc passes (0.75, 1.25). In each case the halfway point is 0.25 higher than on the
    /// straight line and 0.25 to one side.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0.75f, 1.25f)]
    [InlineData(2, -2, 1.25f, -0.75f)]
    [InlineData(-2, -2, -1.25f, -0.75f)]
    public void A_board_item_flies_an_arc_that_bows_up_and_ends_on_its_cell(float endX, float endY, float midX, float midY)
    {
        var end = new Vector3(endX, endY, 0);
        var path = MergeRewardFlyAnimation.GenerateBezierPath(Vector3.Zero, end, 2);
        Near.Equal(new(midX, midY, 0), path[0]);
        Assert.Equal((2, end), (path.Length, path[^1]));
    }

    [Fact]
    public void An_outline_grows_a_quad_and_its_texture_and_notes_the_old_box()
    {
        var glyph = new SceneObject("Glyph").Add(new Glyph { Material = new() });
        glyph.Owner.Add(new UIOutlineScript { OutlineWidth = 2 });

        Assert.All(glyph.Mesh.Vertices.ToArray(), corner =>
        {
            // The quad spans 10 by 20, so comparing with its centre (5, 10) tells which corner a
            // vertex belongs to, even after it has been pushed outwards.
            var (isRight, isTop) = (corner.Position.X > 5, corner.Position.Y > 10);
            Near.Equal(new Vector2(isRight ? 12 : -2, isTop ? 22 : -2), corner.Position.XY());
            // The texture grows at the quad's own rate: 0.2 over 10 units is 0.02 a unit, so an
            // outline of 2 adds 0.04 on each side, from 0.1 to 0.06 and from 0.3 to 0.34.
            Near.Equal(new Vector2(isRight ? 0.34f : 0.06f, isTop ? 0.64f : 0.16f), corner.Uv0);
            // Uv1 and Uv2 carry the lower and upper corners of the texture box as it was before
            // growing, the same on every vertex.
            Near.Equal(new Vector2(0.1f, 0.2f), corner.Uv1);
            Near.Equal(new Vector2(0.3f, 0.6f), corner.Uv2);
        });

        new SceneObject("Bare").With(new Glyph()).Add<UIOutlineScript>();
        ExpectError("No Material !");
    }

    /// <summary>
    /// The fill is held between 0 and 1 and multiplied by 360, so 1.5 gives a full circle and -0.2
    /// gives none. It is read from an instantiated copy, not from the object the template was built
    /// from.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 90)]
    [InlineData(1.5f, 360)]
    [InlineData(-0.2f, 0)]
    public void A_copied_clock_shows_its_fill_as_an_arc(float fill, float degrees)
    {
        var template = Template.Build(() =>
            new SceneObject("Clock").With(new SpriteRenderer()).With(new SpriteRendererFillAmount { FillAmount = fill }));
        Assert.Equal(degrees, template.Instantiate<SpriteRenderer>().SharedMaterial!.GetFloat("_Arc2"));
    }

    [Fact]
    public void A_text_has_a_fixed_size_only_at_a_listed_length()
    {
        var label = new SceneObject("Text").Add(new Label { Text = "<b>abc</b>" });
        // Both settings list length 3, and the first wins with 50. The tags in "<b>abc</b>" do not
        // count towards the length.
        label.Owner.Add(new TextSizeTuner { m_AutoMinSize = 10, m_AutoMaxSize = 30, m_Settings = [new(3, 50), new(3, 60)] });
        Step(3);
        Assert.Equal((50, null), (label.FontSize, label.Style.ShrinkTo));

        // Four letters match no setting, so the label goes back to the automatic range, from 30
        // down to 10.
        label.Text = "abcd";
        Step(3);
        Assert.Equal((30, 10), (label.FontSize, label.Style.ShrinkTo));
    }

    [Fact]
    public void An_empty_slot_is_retextured_only_when_it_is_given_a_fallback()
    {
        var texture = Library.Get<Sprite>("game", "Game_Icon_Coin")!.Texture;
        var rig = new RigBuilder("dear_loom", "flight_");
        rig.Part("coin").Hidden();
        var slot = new SceneObject("Tool").Add(new Skeleton { Rig = rig.Build() }).Slot("coin")!;

        // The part is hidden, so the slot shows no picture to retexture; the overload below is
        // handed a picture and a texture to fall back on.
        Assert.Null(ChangeSkin.Instance.ChangeSlotTextureByTexture(slot, texture, Colour.Black));
        var material = ChangeSkin.Instance.ChangeSlotTextureByTexture(slot, slot.DefaultPicture, texture, Colour.Black);

        Assert.Equal((texture, Colour.Black), (material!.MainTexture, material.Colour));
        Assert.Same(material, slot.Picture!.Material);
    }

    private sealed class Glyph : Graphic
    {
        protected override void BuildMesh(Mesh mesh, Rect rect) =>
            mesh.AddQuad(new(0, 0, 10, 20), new(0.1f, 0.2f, 0.2f, 0.4f), Pixel.White);
    }
}
