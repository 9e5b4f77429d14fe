namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>One tool that leaves a dab on each of up to four points, in any order.</summary>
/// <param name="Animation">What the tool plays on each point.</param>
public sealed record DabSequence(string Animation, SoundName Sound, Vector3 Origin, Vector3 Moved, float MinDistance, Dab[] Dabs)
{
    /// <summary>
    /// Where the tool's working end is drawn, from its pivot, which is what is taken to each dab's target: the point that is
    /// seen to reach the dab, and that the hint leads there.
    /// </summary>
    public Vector3 Tip { get; init; }

    /// <summary>Her pose as the tool comes in.</summary>
    public string? Pose { get; init; }

    /// <summary>The tool's look as it comes in.</summary>
    public string? ToolRest { get; init; }

    /// <summary>
    /// What the tool plays at the first dab, the second and so on, where that changes: these follow how many dabs have been
    /// made, whichever point each is on, while the dab's overlay follows its point.
    /// </summary>
    public IReadOnlyList<string>? ByCount { get; init; }

    /// <summary>The tool's look once one dab, two and so on are made, as it waits for the next.</summary>
    public IReadOnlyList<string>? ReadyByCount { get; init; }

    public bool EyesFollow { get; init; }

    /// <summary>Whether her eyes let the tool go as it leaves; otherwise they stay on it, hidden as it is.</summary>
    public bool StopsFollowing { get; init; }

    /// <summary>Whether the count of dabs starts again at each sequence, rather than going on from the last one's.</summary>
    public bool CountsAfresh { get; init; } = true;

    /// <summary>The tool's animation at the dab that makes this many.</summary>
    public string AnimationAt(int count) => ByCount is { } byCount ? byCount[Math.Clamp(count - 1, 0, byCount.Count - 1)] : Animation;
}
