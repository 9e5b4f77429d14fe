/*
 * Checks the triangles that filled, sliced and tight sprites add to a mesh. Each test adds one
 * shape, then compares the mesh's bounds, area, corner positions or texture coordinates with
 * values worked out by hand. The last test builds no triangles and asks only when the tight form
 * is allowed. xUnit makes a new instance for each case, so the shared mesh field starts empty.
 */
namespace Dearloom.Tests.Engine.Rendering;

public class SpriteGeometryTests
{
    private static readonly Rect Target = new(0, 0, 200, 200);

    // A picture of 100 x 100 whose pixels begin 10 in from the left and 20 up from the bottom, in a corner of an atlas.
    private static readonly Sprite Trimmed =
        new(new Texture(400, 400), new(0, 0, 180, 160), new(100, 100), new(10, 20, 90, 80)) { Border = Edges.All(30) };

    private readonly Mesh mesh = new();

    /// <summary>
    /// Unreversed, a radial fill starts at the top and runs clockwise. Its area equals its share of
    /// the turn only at multiples of an eighth: 30 degrees would cover about 2887 of the square,
    /// not 3333. Choose such amounts for new radial cases, or the area check fails.
    /// </summary>
    [Theory]
    [InlineData(FillShape.Horizontal, 0.25f, false, 0, 0, 50, 200)]
    [InlineData(FillShape.Horizontal, 0.25f, true, 150, 0, 50, 200)]
    [InlineData(FillShape.Vertical, 0.5f, true, 0, 100, 200, 100)]
    [InlineData(FillShape.Radial, 0.25f, false, 100, 100, 100, 100)]
    [InlineData(FillShape.Radial, 0.25f, true, 0, 100, 100, 100)]
    [InlineData(FillShape.Radial, 0.875f, false, 0, 0, 200, 200)]
    [InlineData(FillShape.Radial, 1.5f, false, 0, 0, 200, 200)]
    [InlineData(FillShape.Radial, 0, false, 0, 0, 0, 0)]
    [InlineData(FillShape.Vertical, -1, false, 0, 0, 0, 0)]
    public void A_fill_covers_its_share_on_its_side(
        FillShape shape, float amount, bool reversed, int x, int y, int width, int height)
    {
        mesh.AddFilled(null, Target, Pixel.White, new(shape, amount, reversed));

        Assert.Equal(Maths.Clamp01(amount) * 200 * 200, Area(), 0.1f);
        Near.Equal(new Vector2(x, y), mesh.Bounds.Min);
        Near.Equal(new Vector2(width, height), mesh.Bounds.Size);
    }

    [Theory]
    [InlineData(FillShape.Horizontal)]
    [InlineData(FillShape.Radial)]
    public void Filling_a_trimmed_sprite_cuts_the_picture_without_moving_it(FillShape shape)
    {
        mesh.AddFilled(Trimmed, Target, Pixel.White, new(shape, 0.7f));

        // The target doubles the 100 x 100 picture, so the trim's corner (10, 20) lands on (20,
        // 40). The 180 texture pixels across the trim then fill 180 units, one each, which is why
        // dividing by the texture's 400 gives uv.
        Near.Equal(new Vector2(20, 40), mesh.Bounds.Min);
        foreach (var vertex in mesh.Vertices)
            Near.Equal((vertex.Position.XY() - new Vector2(20, 40)) / 400, vertex.Uv0);
    }

    /// <summary>
    /// At width 30 two borders of 30 do not fit and shrink by half to 15, which takes the trimmed
    /// margin from 10 to 5. Inner and outer then coincide, hence Distinct below.
    /// </summary>
    [Theory]
    [InlineData(30, 300, 10, 30, 270)]
    [InlineData(30, 30, 5, 15, 15)]
    [InlineData(50, 300, 10, 50, 250)]
    public void A_sliced_sprite_keeps_its_border_while_there_is_room(
        float border, float width, float left, float inner, float outer)
    {
        var sprite = new Sprite(Trimmed.Texture, Trimmed.Region, Trimmed.Size, Trimmed.Trim) { Border = Edges.All(border) };

        mesh.AddSliced(sprite, new(0, 0, width, 100), Pixel.White);

        Assert.Equal(new[] { left, inner, outer, width }.Distinct(),
            mesh.Vertices.ToArray().Select(v => MathF.Round(v.Position.X)).Distinct().Order());
        // The lowest 20 of the 100 high picture are trimmed away, which leaves 80 to cover.
        Assert.Equal((width - left) * 80, Area(), 0.1f);
    }

    [Fact]
    public void A_tight_sprite_is_laid_over_only_what_shows_and_each_part_samples_as_the_whole_would()
    {
        // Pixels only in the bottom left corner of a 256 x 256 picture, shown in its bottom half.
        var texture = new Texture(new TextureLayout(256, 256), () =>
            [.. Enumerable.Range(0, 256 * 256).Select(i => i % 256 < 40 && i / 256 < 40 ? Pixel.White : default)]);
        texture.PixelsToUpload();
        var sprite = new Sprite(texture, new(0, 0, 256, 128), new(256, 128), new(0, 0, 256, 128));

        mesh.AddSprite(sprite, Target, Pixel.White, tight: true);

        // The sprite shows only the lower half of the texture, so parts are cut at 0.5, and
        // doubling turns a share of the texture into a share of the sprite.
        var covered = texture.Cover!.Parts.ToArray().Sum(part => part.Width * MathF.Min(part.Height, 0.5f - part.Y)) * 2;
        Assert.Equal(covered * 200 * 200, Area(), 1f);
        Assert.InRange(Area(), 1, 200 * 200 / 4);
        // The sprite's full height uses only v 0 to 0.5, so v grows half as fast as u.
        foreach (var vertex in mesh.Vertices)
            Near.Equal(vertex.Position.XY() / 200 * new Vector2(1, 0.5f), vertex.Uv0);
    }

    [Fact]
    public void Only_level_drawings_that_leave_clear_pixels_alone_may_be_tight()
    {
        // Level allows scaling, mirroring and moving, but no turning.
        var (list, level) = (new DrawList(), Matrix4x4.CreateScale(2, -3, 1) * Matrix4x4.CreateTranslation(5, 6, 0));
        list.Reset(worldToClip: Matrix4x4.CreateOrthographic(100, 100, -1, 1));

        Assert.True(SpriteGeometry.MayBeTight(list, null, level));
        Assert.True(SpriteGeometry.MayBeTight(list, new Material { Blend = BlendMode.Additive, Depth = DepthUse.Test }, level));
        // Replacing or writing depth has an effect even where a pixel is clear, and the custom
        // shader below colours such pixels too, so leaving them out would change the picture.
        Assert.False(SpriteGeometry.MayBeTight(list, new Material { Blend = BlendMode.Replace }, level));
        Assert.False(SpriteGeometry.MayBeTight(list, new Material { Depth = DepthUse.Solid }, level));
        Assert.False(SpriteGeometry.MayBeTight(list, new Material(new Shader("Glow", "vec4 shade() { return tint; }")), level));
        Assert.False(SpriteGeometry.MayBeTight(list, null, Matrix4x4.CreateRotationZ(0.1f) * level));

        list.Reset(worldToClip: Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreatePerspectiveFieldOfView(1, 1, 0.1f, 100));
        Assert.False(SpriteGeometry.MayBeTight(list, null, level));
    }

    /// <summary>
    /// Half the cross product's length is a triangle's area whatever its winding. Overlapping
    /// triangles count twice, so a wrong overlap shows up as too large an area.
    /// </summary>
    private float Area() => mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
