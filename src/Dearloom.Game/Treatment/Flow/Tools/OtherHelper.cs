namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Keeps dragged tools on the screen.</summary>
public sealed class OtherHelper : SingletonComponent<OtherHelper>
{
    public Vector3 CheckoutToolPos(Vector3 screenPoint) =>
        Vector2.Clamp(screenPoint.XY(), Vector2.Zero, Screen.Bounds.Size).WithZ(screenPoint.Z);
}
