/*
 * Plays makeover tasks on an opened stage and checks what they do to her look, when they do it,
 * and what is left afterwards. Most tests open the stage, take a Look to compare with, start a
 * task through StageTask and then let game time run. StageTask hands back a function that the
 * tests read as the number of times the task has ended. The stage has to be open before Look or
 * Control is used, and a look meant for comparison has to be taken before the step that changes
 * it.
 */
using Dearloom.Game.Stage;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Stage.Reveal;
using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using static Dearloom.Playtest.Rig.StageSetUp;

namespace Dearloom.Tests.Stage;

public sealed class MakeoverTests : TestGame
{
    private static DearloomMakeOverControl Control => DearloomMakeOverControl.Controller;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void After_every_task_the_look_on_stage_is_the_look_after_a_restart(int chapter)
    {
        this.OpenStage(chapter);
        // The tasks follow one another in one game, so every restart is also checked with the
        // choices of the tasks before it. Tasks without a MakeOverId are passed over.
        foreach (var (index, task) in Tasks.FindAll(task => task.MakeOverId != "").Index())
        {
            var before = Look();
            var ends = this.StageTask(task);
            // The styles go round 1, 2, 3, 1 and so on as index grows, so a chapter does not try
            // the first style alone.
            Player.PlayStageTask(style: index % 3 + 1);
            Run(1);
            var live = Look();
            // The task's Id stands on both sides only so that a failure names the task.
            Assert.Equal((task.Id, 1, false), (task.Id, ends(), Control.ZoomedIn));
            Assert.NotEqual(before, live);

            // The live look is taken before the restart and the stage is then opened without
            // naming a chapter, so an equal look has to come from what was saved.
            Restart();
            this.OpenStage();
            Assert.Equal(live, Look());
        }
    }

    [Theory]
    [InlineData(0, "remove_all", 0.9f, 2.4f)]
    [InlineData(1, "remove_gloves", 0.9f, 0.9f)]
    [InlineData(0, "untie_hair", 1.3f, 1.86f)]
    [InlineData(0, "glasses", 1.2f, 2.83f)]
    [InlineData(1, "remove_sth_on_hair", 1.2f, 2.83f)]
    public void A_step_changes_her_and_ends_on_time_and_locks_the_rotation(int chapter, string slot, float changesAt, float endsAt)
    {
        this.OpenStage(chapter);
        var before = Look();
        var ends = this.StageTask(slot);
        var start = Clock.Time;
        Player.WaitUntil(() => Look() != before, "the change");
        // Both times count from the start of the task, not from each other: remove_all may change
        // her between 0.83 and 0.97 s, and must end between 2.3 and 2.5 s.
        Assert.Equal(changesAt, Clock.Time - start, 0.07f);
        Player.WaitUntil(() => ends() > 0, "the end");
        Assert.Equal(endsAt, Clock.Time - start, 0.1f);
        Assert.True(RotationTouchpad.Instance.NonRotation);
    }

    [Fact]
    public void What_a_step_takes_off_rises_away_fading_before_it_goes()
    {
        this.OpenStage(0);
        // Her renderers are gathered while she still wears the part, since the step takes it off.
        var taken = Control.MakeOverCharacter.WornPart("remove_all")!.GetAllInChildren<ModelRenderer>().ToList();
        // Assert.All passes on an empty list, so without this the checks below could pass having
        // looked at nothing.
        Assert.NotEmpty(taken);

        this.StageTask("remove_all");
        // For remove_all this falls between the change at 0.9 s and the end at 2.4 s that the
        // timing test expects, so the part is caught on its way out.
        Run(1.1f);
        Assert.All(taken, renderer =>
        {
            Assert.True(renderer.Lift.Y > 0.1f);
            Assert.InRange(renderer.Material.Colour.A, 0, 0.9f);
        });
    }

    [Fact]
    public void The_reveal_shows_her_as_she_began_and_leaves_all_as_it_was_each_time()
    {
        this.OpenStage();
        // Taken before the jump to task 15, this is the look that the reveal has to bring back for
        // a while.
        var initial = Look();
        DearStoryManager.Instance.ToChapter_Debug(0, 15);
        Run(1);
        var (current, saved) = (Look(), Json.Write(Character));
        // The second round starts from whatever the first left behind, so a leftover camera, look
        // or layer shows up.
        for (var round = 0; round < 2; round++)
        {
            var ends = this.StageTask(Tasks[^1]);
            Run(1.3f);
            Assert.Equal(initial, Look());
            Run(9.2f);
            var second = Scene.Find<DearloomStageShow>()!;
            // The three cameras must stack by depth: the stage's lowest, the show's above it, the
            // main one on top.
            Assert.True(second.Director.IsPlaying && second.Camera.Depth > Control.Camera.Depth && Camera.Main!.Depth > second.Camera.Depth);
            Run(0.8f);
            // At 11.3 s the show is already destroyed but the end is not yet reported; that comes
            // by 11.5 s, with the look and the saved character as before.
            Assert.Equal((true, 0), (second.IsDestroyed, ends()));
            Run(0.2f);
            Assert.Equal((1, current, saved), (ends(), Look(), Json.Write(Character)));
            Assert.Null(Control.Camera.PostPass);
            Assert.All(Control.Owner.GetAllInChildren<Drawable>(), drawable => Assert.Equal(RenderLayer.Home, drawable.Owner.Layer));
        }
    }

    [Fact]
    public void All_through_the_reveal_her_hands_stay_in_the_picture()
    {
        this.OpenStage(chapter: 0, tasksDone: 15);
        this.StageTask(Tasks[^1]);
        Run(3.9f);
        var show = Scene.Find<DearloomStageShow>()!;

        // Her fingers, as points that the hand bones carry, from where those bones stand while she is as built.
        var fingers = show.Owner.GetAllInChildren<ModelRenderer>().SelectMany(renderer =>
        {
            var joints = renderer.Model.Joints;
            // Only vertices carried wholly by one hand bone are kept, so that bone's matrix alone
            // places each of them, with no blending.
            return renderer.Model.ShapeFor(Detail.Plain).Vertices
                .Where(vertex => vertex.Grip is { SecondShare: 0, ThirdShare: 0 } && joints[vertex.Grip.First].Name.EndsWith("Hand"))
                .Select(vertex => (Hand: renderer.Bones[vertex.Grip.First], Offset: vertex.Position - joints[vertex.Grip.First].Rest));
        }).ToList();
        Assert.NotEmpty(fingers);

        // The 3.9 s already run and the first 0.1 s step make 4.0 s, so the time in a failure
        // message matches the time since the task began.
        for (var time = 4f; time < 10.2f; time += 0.1f)
        {
            Run(0.1f);
            var outside = fingers.Select(finger => show.Camera.WorldToScreen(Vector3.Transform(finger.Offset, finger.Hand.LocalToWorld)))
                .Count(point => point.X < 0 || point.Y < 0 || point.X > Screen.Size.X || point.Y > Screen.Size.Y);
            Assert.True(outside == 0, $"{outside} points of her hands are out of the picture at {time:0.0} s.");
        }
    }

    [Fact]
    public void An_item_that_the_tables_no_longer_have_gives_way_to_the_first_look()
    {
        this.OpenStage();
        var initial = Look();
        Control.ChangeMakeOver(new() { MakeOverId = "shoes", ItemId = "gone" });
        ExpectError("AttachPart cannot find makeover item gone, will try default wren_old_slippers");
        Assert.Equal(initial, Look());

        // Here two errors are expected where the shoes give one: after the try for a default, the
        // attaching fails as well.
        Control.ChangeMakeOver(new() { MakeOverId = "accessory", ItemId = "gone" });
        ExpectError("will try default");
        ExpectError("AttachPart cannot attach part accessory - gone");
    }

    [Fact]
    public void The_stage_at_rest_allocates_nothing()
    {
        this.OpenStage();
        Assert.Equal(0, BytesAllocatedIn(0.25f));
    }
}
