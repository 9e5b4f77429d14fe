namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>An animation that only runs, with its sound, while a finger is down anywhere in the scene.</summary>
public sealed record HoldPass(string Hold, string TapObjectName, SoundName Sound = SoundName.none)
{
    /// <summary>Plays by itself before the hold.</summary>
    public string? Enter { get; init; }

    /// <summary>Plays by itself after the hold.</summary>
    public string? Exit { get; init; }

    /// <summary>Whether lifting the finger lets the sound die away instead of cutting it.</summary>
    public bool FadesSound { get; init; }
}
