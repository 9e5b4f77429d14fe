using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Modelling;

/// <summary>A piece of cloth, or of skin, around a limb. Its edges are heights for each angle.</summary>
public sealed record Cut(Limb Limb, Func<float, float> Top, Func<float, float> Bottom)
{
    private const float RowsInASection = 2;
    private const int SidesInAFold = 4;

    public Cut(Limb limb, float top, float bottom, float ease = 0) : this(limb, Even(top), Even(bottom)) => Ease = Even(ease);

    /// <summary>How far it stands off the limb at each height.</summary>
    public Func<float, float> Ease { get; init; } = Even(0.006f);

    /// <summary>How much farther it stands off at an angle and a height, as over a hand in a pocket.</summary>
    public Func<float, float, float> Bulge { get; init; } = (_, _) => 0;

    /// <summary>The angles between which it lies. Its seam is at the back.</summary>
    public (float From, float To) Span { get; init; } = (-180, 180);

    /// <summary>By how many degrees both ends of its span fall short at each height.</summary>
    public Func<float, float> Gap { get; init; } = Even(0);

    public int Folds { get; init; }

    /// <summary>How far the folds stand out at each height.</summary>
    public Func<float, float> FoldDepth { get; init; } = Even(0);

    /// <summary>How deep in shadow it lies at each height.</summary>
    public Func<float, float> Shade { get; init; } = Even(0);

    public int? Rows { get; init; }

    /// <summary>Whether its upper edge runs into something else, and so has no line.</summary>
    public bool IsJoined { get; init; }

    public int Across => Math.Max(3, (int)(Math.Max(Limb.Sides, Folds * SidesInAFold) * (Span.To - Span.From) / 360));

    public int Along =>
        Rows ?? 1 + (int)(RowsInASection * Math.Max(LevelsAt(float.Lerp(Span.From, Span.To, 0.5f)), LevelsAt(90)));

    /// <summary>The spot at shares of the way round and of the way down.</summary>
    public Spot At(float round, float down)
    {
        var angle = float.Lerp(Span.From, Span.To, round);
        var y = Limb.HeightOf(float.Lerp(Limb.LevelOf(Top(angle)), Limb.LevelOf(Bottom(angle)), down));
        return On(float.Lerp(Span.From + Gap(y), Span.To - Gap(y), round), y) with { Unlined = IsJoined && down == 0 ? 1 : 0 };
    }

    /// <summary>The spot at an angle and a height, lifted off the cloth.</summary>
    public Spot On(float angle, float y, float lift = 0)
    {
        var (crest, depth) = (0.5f + 0.5f * Cos(angle * Folds), FoldDepth(y));
        return Limb.At(angle, y,
            Ease(y) + Bulge(angle, y) + crest * depth + lift) with
        { Shade = Shade(y) + (1 - crest) * Math.Min(depth * 22, 0.35f) };
    }

    /// <summary>The same cut as a layer on top of this one.</summary>
    public Cut Raised(float lift = 0.003f) => this with { Ease = y => Ease(y) + lift, IsJoined = false, Rows = null };

    private float LevelsAt(float angle) => Limb.LevelOf(Top(angle)) - Limb.LevelOf(Bottom(angle));
}
