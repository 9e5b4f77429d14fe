using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Playtest.Skills;

/// <summary>
/// Where the player's time and energy went: the stretches with nothing to do but wait, and the refills taken; and
/// which of the tutorial's lessons it has met.
/// </summary>
public sealed class Pacing
{
    private readonly List<(float From, float To)> waits = [];
    private readonly HashSet<MergeGuideID> lessonsSeen = [];

    /// <summary>In seconds of play. Idle moves that follow one another make one wait.</summary>
    public IReadOnlyList<(float From, float To)> Waits => waits;

    public float SecondsWaited => waits.Sum(wait => wait.To - wait.From);

    public int Refills { get; private set; }

    public int EnergyRefilled { get; private set; }

    /// <summary>How often the energy has come down to nothing.</summary>
    public int TimesRunDry { get; private set; }

    private int lastEnergy = -1;

    /// <summary>
    /// The lessons that the game has marked as taught, and those it shows without marking them, as the player saw them.
    /// </summary>
    public IEnumerable<MergeGuideID> LessonsMet =>
        Enum.GetValues<MergeGuideID>().Where(step => lessonsSeen.Contains(step) || MergeGuideController.IsGuideFinished(step));

    public void Waited(float from, float to)
    {
        if (waits.Count > 0 && waits[^1].To == from)
            waits[^1] = (waits[^1].From, to);
        else
            waits.Add((from, to));
    }

    public void Refilled(int energy)
    {
        Refills++;
        EnergyRefilled += energy;
    }

    public void Saw(MergeGuideID lesson) => lessonsSeen.Add(lesson);

    /// <summary>Told each new energy balance that the game shows.</summary>
    public void SawEnergy(int energy)
    {
        if (energy == 0 && lastEnergy != 0)
            TimesRunDry++;
        lastEnergy = energy;
    }
}
