/*
 * Checks a playing Skeleton: time and tracks, cues and completion, and the components that work on
 * its slots. The constructor writes a small rig in which "walk" takes the body from x = 1 to x = 2
 * in one second, while "foamy" and "aside" take no time, and then spawns the doll, so animations
 * belong before that call. Tests read X for the movement and Pictures for what is drawn, in order.
 * The list heard collects cue names and, through Hear, the names of completed tracks, so that one
 * sequence shows how they interleave.
 */
namespace Dearloom.Tests.Engine.Skeletons;

public class SkeletonTests : SkeletonWorld
{
    private readonly Skeleton doll;
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        Builder.Part("body").Pivot(100, 100);
        Builder.Part("foam").On("body").Hidden();
        Builder.Part("hair").On("body");
        Builder.Animation("walk").Move("body", 100, 0).Cue("start")
            .Then(1, Ease.Linear).Move("body", 200, 0).At(0.5f).Cue("half");
        Builder.Animation("foamy").Show("foam");
        Builder.Animation("aside").Move("body", -100, 0);
        doll = Spawn();
    }

    private float X => doll.Slot("body")!.Position.X;

    [Fact]
    public void A_held_animation_shows_its_first_frame_resumes_midway_and_keeps_its_last()
    {
        doll.Owner.IsActive = false;
        doll.State.TimeScale = 0;
        doll.State.Play(0, "walk").Completed += Hear;
        doll.Owner.IsActive = true;
        // Half a second at each speed: none, to the middle at 1.5, none, far past the end, and on
        // from there. The end is reported once, however long the track stays on it.
        foreach (var (scale, x, completions) in new[] { (0, 1, 0), (1, 1.5f, 0), (0, 1.5f, 0), (100, 2, 1), (1, 2, 1) })
        {
            doll.State.TimeScale = scale;
            Run(0.5f);
            Assert.Equal(x, X, 1e-3f);
            Assert.Equal(completions, heard.Count);
        }
    }

    [Fact]
    public void Higher_tracks_override_only_what_they_mention_until_they_are_cleared()
    {
        // Started from the highest track down, so that the number and not the order of starting
        // must decide.
        doll.State.Play(9, "aside");
        doll.State.Play(1, "foamy");
        doll.State.Play(0, "walk");
        Run(2);
        Assert.Equal((-1, "body foam hair"), (X, Pictures(doll)));

        doll.State.Clear(9);
        doll.State.Clear(1);
        // There is no step in between: what the cleared tracks held back shows at once, and walk
        // is at its end.
        Assert.Equal((2, "body hair"), (X, Pictures(doll)));
    }

    [Fact]
    public void A_loop_announces_its_cues_and_its_end_in_every_lap()
    {
        doll.State.Cued += heard.Add;
        doll.State.Play(0, "walk", loop: true).Completed += Hear;
        Run(2.25f);
        // Two whole laps and a quarter: the third has passed its start but not its cue at half a
        // second.
        Assert.Equal(["start", "half", "walk", "start", "half", "walk", "start"], heard);
        Assert.Equal(1.25f, X, 1e-3f);
    }

    [Theory]
    [InlineData("replace")]
    [InlineData("restart")]
    [InlineData("destroy")]
    public void What_a_listener_takes_away_reports_nothing(string deed)
    {
        doll.State.Play(1, "foamy").Completed += Hear;
        doll.State.Play(0, "aside").Completed += track =>
        {
            // Both animations would end in this step. Track 0 reports first, and its listener
            // replaces or destroys track 1 before that one's turn.
            Hear(track);
            if (deed == "destroy")
                doll.Owner.DestroyNow();
            else
                (deed == "restart" ? doll.Restart() : doll.State).Play(1, "walk");
        };
        Step();
        Assert.Equal(["aside"], heard);
        // The new track has not moved on in the step that started it. A destroyed doll has no
        // track, which counts as 0 here.
        Assert.Equal(0, doll.State[1]?.Time ?? 0);
    }

    [Fact]
    public void Unknown_names_are_errors_that_leave_no_step_hanging()
    {
        // Even a failed Play returns a track, and that track completes, so whoever waits for it
        // goes on.
        doll.State.Play(0, "fly").Completed += Hear;
        Assert.Null(doll.Slot("wing"));
        Step();
        Assert.Equal(["fly"], heard);
        ExpectError("no animation 'fly'");
        ExpectError("no bone or slot 'wing'");
    }

    [Fact]
    public void A_swapped_texture_covers_the_whole_picture_of_one_copy_and_fades_with_it()
    {
        var twin = doll.Owner.Copy().Require<Skeleton>();
        var foam = doll.Slot("foam")!;
        var powder = new Texture(4, 4) { Name = "powder" };
        // Foam is hidden, so there is no picture to retexture yet.
        Assert.Null(foam.Retexture(powder));

        foam.Picture = foam.DefaultPicture;
        foam.Retexture(powder, new(1, 0, 0));
        doll.Material.Set("_Alpha", 0.5f);
        // Body takes vertices 0 to 3, so 4 is the first of foam. The material's alpha of 0.5
        // becomes 128.
        Assert.Equal(new Pixel(255, 0, 0, 128), Drawn(doll).Vertices[4].Colour);
        // The new texture fills the whole canvas of 2 x 2 units, where the picture it replaces is
        // only a bar.
        Near.Equal(new Vector2(2, 2), doll.Bounds.Size);

        doll.Restart().Play(0, "foamy");
        twin.State.Play(0, "foamy");
        // The swap outlasts Restart and does not reach the twin.
        Assert.Equal(("body powder hair", "body foam hair"), (Pictures(doll), Pictures(twin)));
    }

    [Fact]
    public void Slices_share_the_parts_out_only_while_the_split_is_on()
    {
        var split = doll.Owner.Add<SkeletonSplit>();
        var front = doll.Owner.Add(new SkeletonSlice { From = "hair" });
        Step();
        Assert.Equal(("body", "hair"), (Pictures(doll), Pictures(front)));

        split.Enabled = false;
        // No step is needed: the doll draws its hair again at once, and the slice draws nothing.
        Assert.Equal(("body hair", ""), (Pictures(doll), Pictures(front)));
    }

    [Fact]
    public void A_pinned_object_goes_with_its_bone_in_the_same_frame()
    {
        doll.Owner.LocalScale = new(2);
        var pupil = new SceneObject("Pupil", doll.Owner).With(new BonePin { Bone = "hair" });
        doll.State.Play(0, "walk");
        Run(0.5f);
        // Hair has no pivot of its own and turns about the middle of its bar, 0.5 to the right of
        // the body. With the body at 1.5 that makes 2, doubled by the owner's scale.
        Near.Equal(new Vector3(4, 0, 0), pupil.Position);
    }

    [Fact]
    public void A_handle_moves_its_part_on_top_of_the_animation()
    {
        // Where the handle stands at first does not matter: (3, 3) leaves the hair in place, and
        // only the later move by 1 shifts it.
        var handle = new SceneObject("Pupil", doll.Owner) { LocalPosition = new(3, 3, 0) }.With(new BoneHandle { Bone = "hair" });
        doll.State.Play(0, "aside");
        Step();
        Near.Equal(new Vector2(-0.5f, 0), doll.Slot("hair")!.Position);
        handle.LocalPosition += Vector3.UnitY;
        Step();
        Near.Equal(new Vector2(-0.5f, 1), doll.Slot("hair")!.Position);
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        var list = Drawn(doll);
        doll.State.Play(0, "walk", loop: true);
        // A first round, longer than a lap, lets buffers grow and code be compiled, so that the
        // measured round should need no memory.
        Run(1.1f);
        doll.Draw(list);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1.1f);
        list.Reset();
        doll.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Hear(SkeletonTrack track) => heard.Add(track.Name);
}
