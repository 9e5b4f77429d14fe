namespace Dearloom.Game.Shell.Audio;

/// <summary>The tunes that can be the home music, spelt as their clips are.</summary>
public enum BGMName
{
    merge,
    step_by_step,
    sunny_day,
    warm_acoustic_summer,
}
