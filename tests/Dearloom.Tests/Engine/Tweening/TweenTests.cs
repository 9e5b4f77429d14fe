namespace Dearloom.Tests.Engine.Tweening;

public class TweenTests : TestWorld
{
    private readonly SceneObject obj;
    private readonly List<string> calls = [];

    public TweenTests() => obj = new("Mover");

    private float X => obj.LocalPosition.X;

    [Fact]
    public void It_reads_its_start_after_the_delay_and_runs_on_an_inactive_object()
    {
        obj.IsActive = false;
        Reporting(obj.MoveLocalXTo(10, 1).Delayed(1));
        Runtime.Step(0.5f);
        obj.LocalPosition = new(6, 0, 0);

        Runtime.Step(1);
        Assert.Equal(8, X);
        Run(2);
        Assert.Equal(10, X);
        Assert.Equal(["done", "gone"], calls);
    }

    [Theory]
    [InlineData("kill", 5, "gone")]
    [InlineData("complete", 10, "done gone")]
    [InlineData("destroy", 5, "")]
    public void Ending_early_calls_back_as_the_way_of_ending_demands(string way, float x, string expected)
    {
        var tween = Reporting(obj.MoveLocalXTo(10, 1).Tagged("hand" + obj.Id));
        Runtime.Step(0.5f);

        Action end = way switch
        {
            "kill" => () => Tweens.Kill("hand" + obj.Id),
            "complete" => () => Tweens.Complete(obj),
            _ => obj.DestroyNow,
        };
        end();
        tween.Kill();
        tween.Restart();
        Run(1);

        Assert.Equal((x, expected), (X, string.Join(' ', calls)));
        Assert.False(Tweens.Any(obj));
    }

    [Theory]
    [InlineData(Repeat.FromStart, 1.25f, 3)]
    [InlineData(Repeat.FromStart, 9, 6)]
    [InlineData(Repeat.BackAndForth, 1.25f, 5)]
    [InlineData(Repeat.BackAndForth, 9, 2)]
    public void Relative_loops_do_not_drift(Repeat repeat, float seconds, float x)
    {
        obj.LocalPosition = new(2, 0, 0);
        obj.MoveLocalXTo(4, 1).Relative().Looped(4, repeat);
        Runtime.Step(seconds);
        Assert.Equal(x, X);
    }

    [Fact]
    public void The_later_of_two_tweens_wins_the_frame_and_both_call_back()
    {
        obj.MoveLocalXTo(10, 1).WhenDone(() => calls.Add("first"));
        obj.MoveLocalXTo(-10, 1).WhenDone(() => calls.Add("second"));
        Runtime.Step(1);
        Assert.Equal(-10, X);
        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void Callbacks_may_start_kill_and_throw()
    {
        Tweens.After(1, () =>
        {
            Tweens.Kill(obj);
            obj.MoveLocalXTo(4, 1);
            throw new InvalidOperationException("spilt");
        });
        obj.MoveLocalXTo(100, 1);
        Tweens.Value(0, 1, 5, _ => throw new InvalidOperationException("broken writer"));

        Runtime.Step(1);
        Assert.Equal(0, X);
        ExpectError("spilt");
        ExpectError("broken writer");
        Runtime.Step(0.5f);
        Assert.Equal(2, X);
    }

    [Fact]
    public void Real_time_ignores_the_games_time_scale_but_not_its_own()
    {
        Clock.Scale = 0;
        var delayed = Tweens.After(0.1f, () => { });
        obj.MoveLocalXTo(8, 1).InRealTime().AtSpeed(2);
        Runtime.Step(0.25f);
        Assert.Equal((4, false), (X, delayed.IsDone));
    }

    [Fact]
    public void A_spin_goes_the_whole_way_and_a_turn_the_short_way()
    {
        var dial = new SceneObject("Dial") { LocalEuler = new(0, 0, 10) };
        dial.TurnLocalTo(new(0, 0, 310), 1);
        obj.SpinBy(-360, 1);
        Runtime.Step(0.25f);
        Assert.Equal(355, dial.LocalEuler.Z, 0.01f);
        Assert.Equal(270, obj.LocalEuler.Z, 0.01f);
    }

    [Theory]
    [InlineData(false, 0.5f, 1, 1)]
    [InlineData(true, 0.5f, 1.07f, 0.92f)]
    [InlineData(true, 1, 1, 3)]
    public void A_path_is_travelled_at_an_even_speed(bool curved, float seconds, float x, float y)
    {
        obj.MoveAlong([Vector3.Zero, new(1, 0, 0), new(1, 3, 0)], 1, curved);
        Runtime.Step(seconds);
        Near.Equal(new Vector3(x, y, 0), obj.Position, 0.01f);
    }

    [Fact]
    public void A_routine_waits_for_a_tween_and_is_let_go_when_its_target_dies()
    {
        var routine = new SceneObject("Host").Add<UiRect>().StartRoutine([Wait.For(obj.SpinBy(360, 1).Forever())]);
        Run(2);
        Assert.False(routine.IsDone);

        obj.Destroy();
        Step(2);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        obj.MoveAlong([Vector3.One, Vector3.UnitX], 0.3f, curved: true).Forever();
        Tweens.Sequence().Then(obj.ScaleTo(2, 0.1f)).With(obj.SpinBy(90, 0.2f)).Then(() => { }).Forever();
        Assert.Equal(0, BytesAllocatedIn(1));
    }

    private Tween Reporting(Tween tween) => tween.WhenDone(() => calls.Add("done")).WhenGone(() => calls.Add("gone"));
}
