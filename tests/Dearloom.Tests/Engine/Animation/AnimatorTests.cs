/*
 * Checks how an Animator poses objects, calls events, changes states and reports wrong names. The
 * fixture is a View with a Listener and a child Panel; Animate adds the animator with a chart to
 * the View. Most clips come from Slide, which moves the Panel's X evenly from 0 to 10 in one
 * second, so X shows how far a clip has come. Events call methods of the Listener by name, and
 * Heard collects what they say.
 */
namespace Dearloom.Tests.Engine.Animation;

public class AnimatorTests : TestWorld
{
    private readonly SceneObject view;
    private readonly SceneObject panel;
    private readonly Listener listener;

    public AnimatorTests()
    {
        view = new("View");
        // The resting place lies outside the slide's range of 0 to 10, so a restored pose cannot
        // be mistaken for an animated one.
        panel = new("Panel", view) { LocalPosition = new(-1, -1, 0) };
        listener = view.Add<Listener>();
    }

    private float X => panel.LocalPosition.X;

    private string Heard => string.Join(' ', listener.Heard);

    [Fact]
    public void A_clip_poses_at_once_calls_its_events_and_then_leaves_the_pose_to_tweens()
    {
        var animator = Animate(new(Slide("show").Call(0.5f, "Knock").CallAtEnd("Hear", "shown")));
        animator.Play("show");
        Assert.Equal(0, X);

        Runtime.Step(0.5f);
        Assert.Equal((5, "knock"), (X, Heard));
        Run(1);
        Assert.Equal((10, "knock shown"), (X, Heard));

        // The finished clip has to stop writing X, or it would pull the panel back to 10.
        panel.MoveLocalXTo(3, 0.1f);
        Run(1);
        Assert.Equal(3, X);
    }

    [Fact]
    public void A_jump_to_the_end_fires_only_the_skipped_events_and_only_once()
    {
        var animator = Animate(new(Slide("leave").Call(0.1f, "Hear", "a").Call(0.6f, "Hear", "b").CallAtEnd("Hear", "c")));
        animator.Play("leave");
        // Passes only the event at 0.1. The first jump then fires b and c, and the second finds
        // nothing left to fire.
        Runtime.Step(0.3f);
        for (var taps = 0; taps < 2; taps++)
        {
            animator.Play("leave", 0, progress: 1);
            Step();
        }

        Assert.Equal((10, "a b c"), (X, Heard));
        Assert.True(animator.ProgressOn(0) >= 1);
    }

    [Fact]
    public void An_event_that_plays_another_state_drops_the_rest_of_its_clip()
    {
        var chart = new AnimationChart(Slide("a").Call(0.2f, "Switch", "b").Call(0.4f, "Knock"), new("b"));
        var animator = Animate(chart.StartWith("a"));
        // One step covers both events. The one at 0.2 switches to b, so the knock at 0.4 must not
        // be heard although its time has passed too.
        Runtime.Step(1);
        Step();
        Assert.Equal(("b", ""), (animator.StateOn(), Heard));
    }

    [Fact]
    public void A_looping_clip_calls_its_events_every_round_and_starts_over_after_reactivation()
    {
        Animate(new AnimationChart(Slide("idle").CallAtEnd("Knock").Looping()).StartWith("idle"));
        // Two and a half rounds pass in a single step: two ends are heard and X stands at 5.
        Runtime.Step(2.5f);
        Assert.Equal((5, "knock knock"), (X, Heard));

        view.IsActive = false;
        view.IsActive = true;
        // A quarter of a second from the start gives 2.5; had the clip gone on from the middle, X
        // would be 7.5.
        Runtime.Step(0.25f);
        Assert.Equal(2.5f, X);
    }

    [Fact]
    public void Two_layers_played_in_one_frame_both_show_and_disabling_freezes_them()
    {
        var animator = Animate(new AnimationChart(Slide("enter")).Layer(new Clip("shrink").Scale("Panel", (0, 1), (1, 0))));
        animator.Play("enter");
        // Play gets just a state's name, and must start it on the layer that holds it without
        // stopping the other.
        animator.Play("shrink");
        Runtime.Step(0.5f);
        animator.Enabled = false;
        Run(1);
        Assert.Equal((5, 0.5f), (X, panel.LocalScale.Y));
    }

    [Fact]
    public void Rebinding_restores_the_pose_and_finds_a_renamed_child()
    {
        var animator = Animate(new(Slide("show").ShiftY("Panel", (0, 4)).Active("Panel", (0, true), (0.5f, false))));
        animator.Play("show");
        Run(1);
        // ShiftY adds to the resting place, so 4 ends at -1 + 4 = 3, whereas X is set outright.
        Assert.Equal((new(10, 3, 0), false), (panel.LocalPosition, panel.IsActive));

        panel.Name = "Old";
        var successor = new SceneObject("Panel", view);
        // Puts the old panel back to its rest and looks the names up afresh, so the clip now moves
        // the successor.
        animator.Rebind();
        animator.Play("show");
        Runtime.Step(0.25f);
        Assert.Equal((new(-1, -1, 0), true), (panel.LocalPosition, panel.IsActive));
        Assert.Equal(2.5f, successor.LocalPosition.X);
    }

    [Fact]
    public void A_trigger_waits_until_it_can_be_used_and_is_then_spent()
    {
        var chart = new AnimationChart(Slide("show"), Slide("idle").Looping(), Slide("wave"))
            .StartWith("show").After("show", "idle").OnTrigger("greet", "wave", from: "idle").After("wave", "idle");
        var animator = Animate(chart);
        // "greet" has no transition from "show", so it waits until "idle" is reached after a
        // second. The unknown, empty and null triggers must do no harm.
        foreach (var trigger in new[] { "greet", "unknown", "", null })
            animator.Fire(trigger);

        Run(0.5f);
        Assert.Equal("show", animator.StateOn());
        Run(1);
        Assert.Equal("wave", animator.StateOn());
        // Back in "idle", a trigger that was not spent would start "wave" again.
        Run(1);
        Assert.Equal("idle", animator.StateOn());
    }

    [Fact]
    public void A_watcher_hears_every_entry_and_steers_by_conditions()
    {
        var animator = Animate(new AnimationChart(Slide("idle"), Slide("stretch"))
            .StartWith("idle")
            .When("idle", "stretch", a => a.GetInt("entries") == 3)
            .After("idle", "idle", when: a => a.GetBool("restless"))
            .Watch("idle", () => new EntryCounter()));
        Run(3);
        Assert.Equal(1, animator.GetInt("entries"));

        // The first round ended long ago, so "idle" is entered again at once and once more a
        // second later. That third entry meets the condition for "stretch".
        animator.Set("restless", true);
        Run(1.5f);
        Assert.Equal("stretch", animator.StateOn());
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 4.5f)]
    public void A_cross_fade_blends_from_the_old_pose(bool returnsToRest, float x)
    {
        var chart = new AnimationChart(Slide("a"), new Clip("b").Y("Panel", (0, 3))).StartWith("a").After("a", "b", fade: 1);
        Animate(returnsToRest ? chart.ReturningToRest() : chart);
        // Ends "a" at X 10; the next step goes halfway through the fade. Y is then midway between
        // -1 and 3, which is 1. "b" does not move X, so X stays at 10, or is midway to the rest at
        // -1, which is 4.5.
        Runtime.Step(1);
        Runtime.Step(0.5f);
        Near.Equal(new Vector3(x, 1, 0), panel.LocalPosition);
    }

    [Fact]
    public void Wrong_names_are_errors_in_the_log()
    {
        // Four mistakes: no state "hide", no object "Ghost", no Image on the panel to fill, and no
        // method "Shout".
        var animator = Animate(new(new Clip("show").X("Ghost", (0, 1)).Fill("Panel", (0, 1)).Call(0, "Shout")));
        animator.Play("hide");
        animator.Play("show");
        Step();
        foreach (var name in new[] { "\"hide\"", "\"Ghost\"", "no fill", "\"Shout\"" })
            ExpectError(name);
    }

    [Fact]
    public void A_playing_clip_allocates_nothing()
    {
        // Gives the clip's tint something to colour.
        panel.Add<Image>();
        var clip = Slide("idle").Angle("Panel", (0, 0), (1, 360)).Tint("Panel", (0, Colour.White), (1, Colour.Black));
        Animate(new AnimationChart(clip.Active("Panel", (0, true)).Looping()).StartWith("idle"));
        Assert.Equal(0, BytesAllocatedIn(2));
    }

    private static Clip Slide(string name) => new Clip(name).X("Panel", (0, 0), (1, 10, Ease.Linear));

    private Animator Animate(AnimationChart chart) => view.Add(new Animator { Chart = chart });

    private class ListenerBase : Component
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Private and in a base class on purpose of the test: reflection on the derived type alone
        /// does not find such a method, so the lookup has to climb to the base.
        /// </summary>
        private void Knock() => Heard.Add("knock");
    }

    private sealed class Listener : ListenerBase
    {
        public void Hear(string text) => Heard.Add(text);

        public void Switch(string state) => Owner.Require<Animator>().Play(state);
    }

    /// <summary>
    /// Passes its count to the chart through the animator's "entries" parameter, which the
    /// condition for "stretch" reads.
    /// </summary>
    private sealed class EntryCounter : IStateWatcher
    {
        private int entries;

        public void OnEnter(Animator animator) => animator.Set("entries", ++entries);
    }
}
