namespace Dearloom.Playtest.Skills;

/// <summary>Where the player's time and energy went: the stretches with nothing to do but wait, and the refills taken.</summary>
public sealed class Pacing
{
    private readonly List<(float From, float To)> waits = [];

    /// <summary>In seconds of play. Idle moves that follow one another make one wait.</summary>
    public IReadOnlyList<(float From, float To)> Waits => waits;

    public float SecondsWaited => waits.Sum(wait => wait.To - wait.From);

    public int Refills { get; private set; }

    public void Waited(float from, float to)
    {
        if (waits.Count > 0 && waits[^1].To == from)
            waits[^1] = (waits[^1].From, to);
        else
            waits.Add((from, to));
    }

    public void Refilled() => Refills++;
}
