namespace Dearloom.Tests.Engine.Tweening;

public class SequenceTests : TestWorld
{
    private readonly SceneObject obj;
    private readonly List<string> calls = [];

    public SequenceTests() => obj = new("Mover");

    [Theory]
    [InlineData(Repeat.FromStart, 0.5f, 2, 1)]
    [InlineData(Repeat.FromStart, 2.5f, 4, 4)]
    [InlineData(Repeat.FromStart, 3.5f, 7, 4)]
    [InlineData(Repeat.FromStart, 4.5f, 2, 1)]
    [InlineData(Repeat.BackAndForth, 4.25f, 8.5f, 4)]
    [InlineData(Repeat.BackAndForth, 7.5f, 2, 1)]
    [InlineData(Repeat.BackAndForth, 11.5f, 7, 4)]
    public void Each_step_starts_where_the_last_ended_however_long_the_frames(Repeat repeat, float seconds, float x, float y)
    {
        Tweens.Sequence()
            .Then(obj.MoveLocalXTo(4, 1)).With(obj.MoveLocalYTo(4, 2))
            .Wait(0.5f)
            .Then(obj.MoveLocalXTo(10, 1).Delayed(0.5f))
            .Forever(repeat);
        Runtime.Step(seconds);
        Near.Equal(new Vector3(x, y, 0), obj.LocalPosition);
    }

    [Fact]
    public void Calls_come_in_time_order_once_a_round()
    {
        Tweens.Sequence()
            .Then(obj.ScaleTo(2, 0.1f).WhenDone(Say("grown"))).Wait(0.2f).Then(Say("end")).At(0, Say("start"))
            .Looped(2).WhenDone(Say("done"));
        Run(1);
        Assert.Equal("start grown end start grown end done", string.Join(' ', calls));
    }

    [Fact]
    public void A_call_that_kills_its_sequence_stops_the_steps_after_it()
    {
        var sequence = Tweens.Sequence();
        sequence.Wait(1).Then(sequence.Kill).Then(obj.ScaleTo(2, 1)).Then(Say("late")).WhenDone(Say("done"));
        Runtime.Step(5);
        Assert.Empty(calls);
        Assert.Equal(Vector3.One, obj.LocalScale);
    }

    [Fact]
    public void A_restart_wakes_a_paused_sequence_from_its_first_values_after_its_delay()
    {
        var breathing = Tweens.Sequence().Then(obj.ScaleTo(3, 1)).Delayed(1).Forever(Repeat.BackAndForth);
        Runtime.Step(1.5f);
        breathing.Pause();
        Runtime.Step(1);
        Assert.Equal(2, obj.LocalScale.X);

        breathing.Restart();
        Assert.Equal(1, obj.LocalScale.X);
        Runtime.Step(1.25f);
        Assert.Equal(1.5f, obj.LocalScale.X);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void It_outlives_one_of_its_targets_but_not_all(bool destroyBoth, int expectedCalls)
    {
        var other = new SceneObject("Other");
        Tweens.Sequence().Then(obj.ScaleTo(2, 1)).With(other.ScaleTo(2, 1)).WhenDone(Say("done"));
        other.Destroy();
        if (destroyBoth)
            obj.Destroy();
        Run(2);
        Assert.Equal(expectedCalls, calls.Count);
    }

    private Action Say(string word) => () => calls.Add(word);
}
