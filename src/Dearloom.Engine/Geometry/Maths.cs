namespace Dearloom.Engine.Geometry;

/// <summary>The small sums that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases a share from 0 to 1 along the cubic that leaves and arrives flat.</summary>
    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    /// <summary>The value wrapped into [0, length), also when it is negative.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The unit vector at an angle in degrees, anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static Vector2 XY(this Vector3 v) => v.AsVector2();

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);
}
