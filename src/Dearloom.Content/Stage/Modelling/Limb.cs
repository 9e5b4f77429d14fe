using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Modelling;

/// <summary>A smooth form through level sections. A point on it has a height, and an angle from the front towards +x.</summary>
public sealed record Limb
{
    private const float Nudge = 0.001f;

    private readonly float[] heights;
    private readonly Func<float, float> half, front, back, middle;

    public Limb(Func<Vector3, Grip> gripAt, params Section[] sections)
    {
        GripAt = gripAt;
        heights = [.. sections.Select(section => section.Y).Order()];
        (half, front, back, middle) = (Along(at => at.Half), Along(at => at.Front), Along(at => at.Back), Along(at => at.X));

        Func<float, float> Along(Func<Section, float> measure) => Graph([.. sections.Select(at => (at.Y, measure(at)))]);
    }

    /// <summary>The bones that carry a point, asked before it is bent.</summary>
    public Func<Vector3, Grip> GripAt { get; }

    /// <summary>Moves each point, given with its angle, from where the sections put it.</summary>
    public Func<Vector3, float, Vector3> Bend { get; init; } = (point, _) => point;

    /// <summary>0 gives oval sections; more gives them corners.</summary>
    public float Squareness { get; init; }

    public int Sides { get; init; } = 16;

    public Section SectionAt(float y) => new(y, half(y), front(y), back(y), middle(y));

    public Vector3 PointAt(float angle, float y) => Bend(Unbent(angle, y), angle);

    /// <summary>The spot that stands a little off the surface.</summary>
    public Spot At(float angle, float y, float ease = 0)
    {
        var plain = Unbent(angle, y);
        var outward = Vector3.Cross(PointAt(angle + 3, y) - PointAt(angle - 3, y),
            PointAt(angle, y + Nudge) - PointAt(angle, y - Nudge));
        return new(Bend(plain, angle) + outward.Unit() * ease, GripAt(plain), outward.Unit());
    }

    /// <summary>
    /// How many sections lie below a height. Rows spread evenly over this are closest where the form changes most.
    /// </summary>
    public float LevelOf(float y)
    {
        var index = Math.Clamp(Array.FindLastIndex(heights, height => height <= y), 0, heights.Length - 2);
        return index + (y - heights[index]) / (heights[index + 1] - heights[index]);
    }

    public float HeightOf(float level)
    {
        var index = Math.Clamp((int)level, 0, heights.Length - 2);
        return float.Lerp(heights[index], heights[index + 1], level - index);
    }

    private Vector3 Unbent(float angle, float y)
    {
        var (ahead, behind, swell) = (front(y), back(y), 1 + Squareness * Sin(2 * angle) * Sin(2 * angle));
        return new(middle(y) + half(y) * Sin(angle) * swell, y, (ahead + behind) / 2 + (ahead - behind) / 2 * Cos(angle) * swell);
    }
}
