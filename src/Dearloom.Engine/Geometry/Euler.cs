namespace Dearloom.Engine.Geometry;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    private const float GimbalLock = 0.999999f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var radians = MathF.Abs(m.M32) < GimbalLock
            ? new Vector3(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));
    }

    // Rounding leaves angles a hair below zero, which must read as 0 and not as 360.
    private static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
