namespace Dearloom.Game.Treatment.Flow;

/// <summary>
/// The still moment after a piece of work is done: the tool has let go of the finger or gone, and the player sees the done
/// face before the camera moves, the next tool comes or the photo is taken. What would come sooner waits for the beat to
/// end; what comes later, after a pause of its own, does not wait again.
/// </summary>
public static class DoneBeat
{
    public const float Seconds = 0.6f;

    private static readonly PerGame<Beats> beats = new(() => new());

    /// <summary>Whether something that would show now ought to wait.</summary>
    public static bool IsOn => Left > Clock.Tolerance;

    private static float Left => (float)(beats.Value.EndsAt - Clock.ExactTime);

    /// <summary>The work has just been done, or the tool that did it has just gone: the beat starts, or starts again.</summary>
    public static void Begin() => beats.Value.EndsAt = Clock.ExactTime + Seconds;

    /// <summary>Runs something new at once, or once the beat is over. It is dropped if its keeper goes first.</summary>
    public static void Then(Action next, Entity? keeper = null)
    {
        if (IsOn)
            Tweens.After(Left, next, keeper);
        else
            next();
    }

    /// <summary>
    /// Goes on to the next step after the beat of the one just done. A step whose end had no beat of its own, as a tap has not,
    /// gets one now; one that took no time, as a change made without the player, has nothing to be seen and gets none.
    /// </summary>
    public static void AfterStep(Action next, Entity? keeper = null)
    {
        var state = beats.Value;
        if (state.EndsAt - Seconds < state.StepBegan && Clock.ExactTime > state.StepBegan)
            Begin();
        Then(() => FirstStep(next), keeper);
    }

    /// <summary>Starts a level's first step, which follows no work.</summary>
    public static void FirstStep(Action start)
    {
        beats.Value.StepBegan = Clock.ExactTime;
        start();
    }

    private sealed class Beats
    {
        public double EndsAt = double.NegativeInfinity;
        public double StepBegan;
    }
}
