/*
 * Keeps one layer's clock, fade and event count, and turns them into poses, calls and transitions.
 * In each step the animator calls Advance, then Pose if some layer still moves, then Notify, and
 * passes what FindWayOut returns to Enter. Enter itself shows and calls nothing: the next Pose
 * binds the tracks, and the next Notify tells the watchers.
 */
namespace Dearloom.Engine.Animation;

/// <summary>Where one animator stands in one layer of its chart.</summary>
internal sealed class Playhead(Animator animator, ChartLayer layer)
{
    private readonly Dictionary<ChartState, IStateWatcher[]> watchers = [];
    private BoundTrack[]? tracks;
    private double time;
    private float fade;
    private float faded;

    /// <summary>Counts on through the rounds of a looping clip.</summary>
    private int eventsDelivered;

    private int roundsSeen;
    private bool isAnnounced;
    private bool isPosed;

    public ChartLayer Layer => layer;

    public ChartState? State { get; private set; } = layer.Start;

    /// <summary>Past 1 once the clip has ended, or gone round.</summary>
    public float Progress => State is { Clip.Length: > 0 and var length } ? (float)(time / length) : 1;

    public bool IsMoving => State is not null && !isPosed;

    private bool GoesRound => State!.Clip is { Loops: true, Length: > 0 };

    private int Rounds => GoesRound ? (int)(time / State!.Clip.Length) : 0;

    private bool HasEnded => !GoesRound && time >= State!.Clip.Length;

    public void Enter(ChartState? state, float progress = 0, float fadeSeconds = 0)
    {
        var start = (double)progress * (state?.Clip.Length ?? 0);
        // Playing the same state further on keeps the counters, so delivered events do not repeat
        // and skipped ones fall due. Time runs on past an ended clip: at 2.5 s of a 2 s clip,
        // progress 1 gives a start of 2, yet still counts as ahead.
        var isJumpAhead = state == State && progress > 0 && (start >= time || progress >= 1 && !GoesRound);
        if (!isJumpAhead)
            (eventsDelivered, roundsSeen, isAnnounced) = (0, 0, false);
        (State, time, fade, faded, tracks, isPosed) = (state, start, fadeSeconds, 0, null, false);
    }

    public void Advance(float seconds)
    {
        time += seconds;
        faded += seconds;
    }

    public void Pose(Puppet puppet)
    {
        if (State is null)
            return;

        if (tracks is null)
        {
            tracks = puppet.TracksOf(State);
            foreach (var track in tracks)
                track.BeginFade();
        }

        // A looping 1 s clip at 2.5 s is in round 2, at clip time 0.5.
        var clipTime = (float)Math.Min(time - (double)Rounds * State.Clip.Length, State.Clip.Length);
        var weight = faded < fade ? Ease.InOutSine.At(faded / fade) : 1;
        // Once the end is shown at full weight, IsMoving turns false and this layer stops asking
        // for poses.
        isPosed = HasEnded && weight == 1;
        foreach (var track in tracks)
            track.Show(clipTime, weight);
    }

    /// <summary>Tells watchers and components what has happened. They may play something else, which ends the telling.</summary>
    public void Notify()
    {
        if (State is not null && !isAnnounced)
        {
            isAnnounced = true;
            if (!watchers.TryGetValue(State, out var own))
                watchers[State] = own = [.. State.Watchers.Select(make => make())];
            foreach (var watcher in own)
                Guard.Run((watcher, animator), static call => call.watcher.OnEnter(call.animator));
        }

        while (isAnnounced && !animator.IsDestroyed && NextDueEvent() is { } due)
        {
            // Counted before delivery, because the called method may enter a state and reset the
            // count.
            eventsDelivered++;
            due.Deliver(animator.Owner);
        }
    }

    /// <summary>The first way out of the state that is open now.</summary>
    public ChartTransition? FindWayOut()
    {
        var isAtEnd = isAnnounced && (HasEnded || Rounds > roundsSeen);
        // Each round opens the end only once, so a way whose condition fails now waits for the
        // next round.
        roundsSeen = isAnnounced ? Rounds : 0;
        foreach (var way in layer.Transitions)
        {
            if ((way.From is null || way.From == State) && (isAtEnd || !way.WaitsForEnd) && animator.Allows(way))
                return way;
        }

        return null;
    }

    private ClipEvent? NextDueEvent()
    {
        var clip = State!.Clip;
        if (clip.Events.Count == 0)
            return null;

        // With 2 events, 5 delivered gives round 2, index 1. Rounds stays 0 without looping, which
        // keeps an ended clip from repeating its events.
        var (round, index) = Math.DivRem(eventsDelivered, clip.Events.Count);
        var next = clip.Events[index];
        return round <= Rounds && (double)round * clip.Length + next.Time <= time ? next : null;
    }
}
