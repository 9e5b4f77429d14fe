using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features;

/// <summary>
/// A hint's hand in the scene, on a prompt or leading a tool. It is kept one size on the screen at any zoom, so that it reads
/// on a face seen whole and does not swamp a close one, and it shows only while it is the one hand that has its turn.
/// </summary>
public sealed class HintHand : Component
{
    /// <summary>How wide the hand is drawn, as a share of the height of the view.</summary>
    public const float ShareOfView = 0.13f;

    // A tapping hand's clip presses it a little smaller; that comes on top.
    private Vector3 pressed = Vector3.One, written;

    /// <summary>Whether whatever leads the hand would show it now; a prompt's hand would whenever it is out.</summary>
    public bool Wanted { get; set; } = true;

    /// <summary>Whether it takes hold of a tool and leads it, which goes before the hands that only point.</summary>
    public bool LeadsTool { get; set; }

    /// <summary>Shows the hand or hides it, as it is wanted and has its turn.</summary>
    public void Refresh() => Owner.Require<SpriteRenderer>().Enabled = Hints.TakesTurn(this, Wanted, LeadsTool);

    protected override void OnLateUpdate()
    {
        Refresh();
        var hand = Owner.Require<SpriteRenderer>();
        if (hand.Size is not { X: > 0 } size || ViewOf(hand) is not { } camera)
            return;
        if (Owner.LocalScale != written)
            pressed = Owner.LocalScale;
        var parentScale = MathF.Abs(Owner.Parent?.WorldScale.X ?? 1);
        var scale = 2 * camera.OrthographicSize * ShareOfView / (size.X * parentScale);
        Owner.LocalScale = written = new(pressed.X * scale, pressed.Y * scale, pressed.Z);
    }

    protected override void OnDisable() => Hints.TakesTurn(this, false);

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
