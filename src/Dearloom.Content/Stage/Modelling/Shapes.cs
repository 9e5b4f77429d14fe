namespace Dearloom.Content.Stage.Modelling;

/// <summary>The small curves from which forms are made.</summary>
public static class Shapes
{
    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    /// <summary>Rises smoothly from 0 to 1 between two values.</summary>
    public static float Step(float from, float to, float value) => Maths.SmoothStep(Maths.Progress(from, to, value));

    /// <summary>1 between two values, easing to 0 over a margin outside them.</summary>
    public static float Plateau(float from, float to, float margin, float value) =>
        Step(from - margin, from, value) * (1 - Step(to, to + margin, value));

    /// <summary>1 at zero, falling away on both sides.</summary>
    public static float Bell(float value, float width) => MathF.Exp(-value * value / (width * width));

    /// <summary>A half circle over 0..1.</summary>
    public static float Arch(float t) => MathF.Sqrt(Math.Max(0, 4 * t * (1 - t)));

    /// <summary>How far round from the front an angle is, from 0 to 180.</summary>
    public static float FromFront(float degrees) => MathF.Abs(Maths.TurnBetween(0, degrees));

    /// <summary>From -1 to 1, always the same for the same seed.</summary>
    public static float Scatter(float seed) => Maths.Wrap(MathF.Sin(seed * 12.9898f + 4.1f) * 437.585f, 2) - 1;

    public static Vector3 Mirrored(this Vector3 v) => v with { X = -v.X };

    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector3 Turned(this Vector3 v, Vector3 degrees) => Vector3.Transform(v, Euler.ToRotation(degrees));

    /// <summary>The direction at an angle round from the front, towards her right, and an angle above the level.</summary>
    public static Vector3 Bearing(float round, float up = 0) => new(Sin(round) * Cos(up), Sin(up), Cos(round) * Cos(up));

    /// <summary>A smooth way through points, from 0 to 1.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points) => share =>
    {
        var index = Math.Clamp((int)(share * (points.Length - 1)), 0, points.Length - 2);
        var t = share * (points.Length - 1) - index;
        var (b, c) = (points[index], points[index + 1]);
        var (a, d) = (index > 0 ? points[index - 1] : 2 * b - c, index + 2 < points.Length ? points[index + 2] : 2 * c - b);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    };

    /// <summary>A smooth function through pairs of argument and value, given in any order.</summary>
    public static Func<float, float> Graph(params (float At, float Value)[] pairs) =>
        new Curve([.. pairs.OrderBy(pair => pair.At).Select(pair => new Key<float>(pair.At, pair.Value))]).At;

    /// <summary>
    /// A function of the angle round the body, the same on both sides, given from the front (0) to the back (180).
    /// </summary>
    public static Func<float, float> Round(params (float Angle, float Value)[] pairs)
    {
        var half = Graph(pairs);
        return angle => half(FromFront(angle));
    }

    public static Func<float, float> Even(float value) => _ => value;
}
