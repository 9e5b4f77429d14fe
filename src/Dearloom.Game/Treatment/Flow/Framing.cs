namespace Dearloom.Game.Treatment.Flow;

/// <summary>Where a shot puts the camera, and the seconds it takes to move there and, if that differs, to zoom.</summary>
public readonly record struct Framing(float X, float Y, float Size, float Move = Framing.UsualSeconds, float? Zoom = null)
{
    public const float UsualSeconds = 0.7f;

    private const float CameraZ = -10;

    /// <summary>The view before any shot.</summary>
    public static Framing Rest => new(0, 1.37f, 5);

    /// <summary>How the before and after pictures frame a client, from her chest to above her head.</summary>
    public static Framing Photo => new(0, 1.5f, 5.6f);

    public Vector3 Position => new(X, Y, CameraZ);
}
