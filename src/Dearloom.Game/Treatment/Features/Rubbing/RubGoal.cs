namespace Dearloom.Game.Treatment.Features.Rubbing;

/// <summary>What a counter must read before the rubbing is done. Reading exactly the threshold is not enough.</summary>
public sealed record RubGoal(PaintCoverage Counter, float Threshold, bool Rises)
{
    public float Ratio => Counter is ChangeCoverage change ? change.Ratio : ((AlphaCoverage)Counter).RatioA;

    public bool IsMet => Rises ? Ratio > Threshold : Ratio < Threshold;

    /// <summary>For putting something on.</summary>
    public static RubGoal Above(PaintCoverage counter, float threshold = 0.95f) => new(counter, threshold, Rises: true);

    /// <summary>For taking something off.</summary>
    public static RubGoal Below(PaintCoverage counter, float threshold = 0.05f) => new(counter, threshold, Rises: false);
}
