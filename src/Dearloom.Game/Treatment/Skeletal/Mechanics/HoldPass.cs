namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>An animation that only runs, with its sound, while a finger is down anywhere in the scene.</summary>
public sealed record HoldPass(string Hold, string TapObjectName, SoundName Sound = SoundName.none)
{
    /// <summary>Plays by itself before the hold.</summary>
    public string? Enter { get; init; }

    /// <summary>Plays by itself after the hold.</summary>
    public string? Exit { get; init; }

    /// <summary>Whether lifting the finger, or the hold's end, lets the sound die away instead of cutting it.</summary>
    public bool FadesSound { get; init; }

    /// <summary>
    /// Heard once, <see cref="OpeningDelay"/> after the first press of the hold, when the tool starts up; the looped sound
    /// then follows, if the finger is still down. Later presses start the loop at once.
    /// </summary>
    public SoundName Opening { get; init; }

    public float OpeningDelay { get; init; }

    /// <summary>
    /// The part of the model that is the tool which the hold works, at whose working end its hint presses wherever the tool
    /// has got to; null to press at a place on the side of the screen that the work is in.
    /// </summary>
    public string? Tool { get; init; }

    /// <summary>Whether its hint strokes down along the hair from the tool, as a comb is drawn through it, rather than staying put.</summary>
    public bool Stroked { get; init; }
}
