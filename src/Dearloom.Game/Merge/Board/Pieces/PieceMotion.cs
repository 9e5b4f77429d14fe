namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>The movements that items and locks have in common.</summary>
internal static class PieceMotion
{
    public const int HintPulses = 3;

    private const float LeanSeconds = 0.5f;
    private const float LeanDistance = 0.2f;
    private const float LeanScale = 1.1f;
    private const float LeastDistance = 0.00001f;

    /// <summary>Scales through the steps, one after the other.</summary>
    public static Sequence ScaleThrough(this Sequence sequence, SceneObject scaled,
        params ReadOnlySpan<(float Scale, float Seconds)> steps)
    {
        foreach (var (scale, seconds) in steps)
            sequence.Then(scaled.ScaleTo(scale, seconds));
        return sequence;
    }

    /// <summary>The merge hint, or with <paramref name="play"/> off the way back from it.</summary>
    public static Sequence Hint(bool play, SceneObject scaled, SceneObject moved, Vector3 home, Vector3 other)
    {
        var sequence = Tweens.Sequence(moved);
        if (!play)
            return Go(1, home);

        var way = other - home;
        var lean = way.Length() < LeastDistance ? Vector3.Zero : Vector3.Normalize(way) * LeanDistance;
        for (var i = 0; i < HintPulses; i++)
        {
            Go(LeanScale, home + lean);
            Go(1, home);
        }

        return sequence;

        Sequence Go(float scale, Vector3 place) => sequence
            .Then(scaled.ScaleTo(scale, LeanSeconds).Eased(Ease.InOutSine))
            .With(moved.MoveTo(place, LeanSeconds).Eased(Ease.InOutSine));
    }
}
