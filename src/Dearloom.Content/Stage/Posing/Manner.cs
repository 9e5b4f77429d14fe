namespace Dearloom.Content.Stage.Posing;

/// <summary>
/// How a figure carries itself: its two idle stances and the keys of everything else it does, each a list of times and
/// stances that the clip eases through.
/// </summary>
/// <param name="Settled">The confident idle, from and back to <paramref name="Confident"/>.</param>
/// <param name="Fidgeting">The diffident idle, from and back to <paramref name="Diffident"/>.</param>
/// <param name="Variants">What it does now and then while it waits at home, each from and back to the confident stance.</param>
/// <param name="Admiring">The middle of looking itself over in a new style, to which it turns from either idle.</param>
/// <param name="Show">The reveal, which must fit its 6.3 s.</param>
public sealed record Manner(
    Stance Confident, Stance Diffident, (float Time, Stance Stance)[] Settled, (float Time, Stance Stance)[] Fidgeting,
    (float Time, Stance Stance)[][] Variants, (float Time, Stance Stance)[] Admiring, (float Time, Stance Stance)[] Show);
