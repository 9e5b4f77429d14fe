namespace Dearloom.Game.Treatment.Features;

/// <summary>
/// Keeps a hint's hand in the scene one size on the screen at any zoom, so that it reads on a face seen whole and does not
/// swamp a close one. Every hand of the treatment scene, on a prompt or leading a tool, is drawn at this size.
/// </summary>
public sealed class HandSize : Component
{
    /// <summary>How wide the hand is drawn, as a share of the height of the view.</summary>
    public const float ShareOfView = 0.13f;

    // A tapping hand's clip presses it a little smaller; that comes on top.
    private Vector3 pressed = Vector3.One, written;

    protected override void OnLateUpdate()
    {
        var hand = Owner.Require<SpriteRenderer>();
        if (hand.Size is not { X: > 0 } size || ViewOf(hand) is not { } camera)
            return;
        if (Owner.LocalScale != written)
            pressed = Owner.LocalScale;
        var parentScale = MathF.Abs(Owner.Parent?.WorldScale.X ?? 1);
        var scale = 2 * camera.OrthographicSize * ShareOfView / (size.X * parentScale);
        Owner.LocalScale = written = new(pressed.X * scale, pressed.Y * scale, pressed.Z);
    }

    private static Camera? ViewOf(Drawable hand)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.IsRunning && camera.Target is null && hand.IsSeenBy(camera))
                return camera;
        }
        return null;
    }
}
