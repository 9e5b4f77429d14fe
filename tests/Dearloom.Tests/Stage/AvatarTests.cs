/*
 * Checks the avatar content: that the items listed for each chapter have usable icons and assets,
 * that a part without a print has a clear texture, and that the idle variants take turns. The
 * first two tests inspect assets straight from Library. The last creates the body and runs the
 * game second by second.
 */
using Dearloom.Game.Stage;

namespace Dearloom.Tests.Stage;

public sealed class AvatarTests : TestGame
{
    private const string Role = "girl";

    [Theory]
    [InlineData("grow_up", Role)]
    [InlineData("fashion_challenge", Role)]
    [InlineData("revenge", "girl_friend")]
    [InlineData("rafael", "artist")]
    [InlineData("sophia", "actor")]
    [InlineData("hank", "worker")]
    [InlineData("kayla", "flowershop")]
    [InlineData("leo", "otaku")]
    public void Every_item_of_a_chapter_has_its_icon_and_its_face_or_a_sound_model(string chapter, string role)
    {
        // Two heading rows are skipped; the third cell is the icon and the fourth the asset.
        // Trimming the whole text first avoids an empty last row, which would have no such cells.
        var rows = Library.Get<TextAsset>(chapter, $"{chapter}_items_config")!.Text.Trim().Split('\n').Skip(2);
        foreach (var (icon, asset) in rows.Select(row => row.Trim().Split(',')).Select(cells => (cells[2], cells[3])))
        {
            Assert.True(icon == "" || Library.Find<Sprite>(role, icon) is not null, icon);
            // An asset that exists as a texture is a face and needs no further check. Anything
            // else must be a template, whose models are examined below.
            if (Library.Find<Texture>(role, asset) is not null)
                continue;
            foreach (var renderer in Library.Get<Template>(role, asset)!.Root.GetAllInChildren<ModelRenderer>())
            {
                // Each level of detail must have triangles, lie within 2 units of the origin and
                // carry normals of nearly full length, so an empty, stray or collapsed mesh fails
                // under its asset name.
                foreach (var shape in Enum.GetValues<Detail>().Select(renderer.Model.ShapeFor))
                {
                    Assert.True(shape.TriangleCount > 0, asset);
                    Assert.True(shape.Vertices.All(vertex => vertex.Position.Length() < 2 && vertex.Normal.Length() > 0.9f), asset);
                }
            }
        }
    }

    [Fact]
    public void A_part_without_a_print_shows_its_printed_cloth_in_its_own_colours()
    {
        var slides = Library.Get<Template>("girl_friend", "juno_slides")!.Root.GetAllInChildren<ModelRenderer>().First();
        Assert.All(slides.SharedMaterial!.MainTexture!.Pixels.ToArray(), pixel => Assert.Equal(0, pixel.A));
    }

    [Theory]
    [InlineData(true, "idle_02 idle_03 idle_04 idle_02")]
    [InlineData(false, "")]
    public void She_plays_her_variants_in_turn_only_at_home(bool atHome, string variants)
    {
        var animator = Library.Get<Template>(Role, "BodyAvatar")!.Instantiate<Animator>();
        animator.Set(IdleState.InHome, atHome);
        animator.Play("idle_01");
        var played = new List<string?>();
        for (var second = 0; second < 50; second++)
        {
            var before = animator.StateOn();
            Run(1);
            // The state is sampled once a second and noted only when it differs from the last
            // sample, so a variant that lasts several seconds counts once. In 50 seconds at home
            // the turn passes 02, 03 and 04 and starts again at 02; elsewhere no variant may show.
            if (animator.StateOn() is var now and not "idle_01" && now != before)
                played.Add(now);
        }
        Assert.Equal(variants, string.Join(' ', played));
    }
}
