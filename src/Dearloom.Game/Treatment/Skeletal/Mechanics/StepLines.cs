namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>
/// What a client's steps write to the debug log in her own words: a line for each animation that a step waits for, as it ends,
/// and the lines of a finger pressed and lifted in a step that is held.
/// </summary>
public sealed record StepLines(IReadOnlyDictionary<string, string> Done, string? Pressed = null, string? Lifted = null)
{
    /// <summary>The same line for the end of each of these animations.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Each(IEnumerable<string> animations, string line) =>
        animations.Select(animation => KeyValuePair.Create(animation, line));
}
