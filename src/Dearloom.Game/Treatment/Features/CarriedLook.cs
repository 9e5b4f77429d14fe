using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features;

/// <summary>
/// A faint copy of a waiting tool that the drag hint's hand takes along its way, for a tool that is held far from the end
/// that works: the player sees the whole tool carried there, not a hand that goes alone.
/// </summary>
public sealed class CarriedLook : Component
{
    /// <summary>How much of the copy is seen when the hand is seen whole.</summary>
    public const float Faintness = 0.5f;

    public required DraggedTool Tool;

    /// <summary>The copy's pictures, drawn as the tool's own are, from the copy's origin.</summary>
    public required SpriteRenderer[] Looks;

    private DragHint? hint;

    /// <summary>Where the hand took hold, against the tool's origin, since it last came into sight.</summary>
    private Vector3? took;

    protected override void OnLateUpdate()
    {
        hint ??= Owner.Parent?.GetAllInChildren<DragHint>().Find(found => found.Tool == Tool);
        var hand = hint?.Hand;
        var shown = Tool.IsAlive() && hand is { Enabled: true, Alpha: > 0 };
        if (!shown)
        {
            took = null;
            Show(0);
            return;
        }

        var at = hand!.Owner.Position;
        took ??= at;
        var gain = DraggedTool.FingerGain;
        var way = at - took.Value;
        Owner.Position = Tool.Owner.Position + new Vector3(way.X * gain.X, way.Y * gain.Y, 0);
        Show(hand.Alpha * Faintness);
    }

    private void Show(float alpha)
    {
        foreach (var look in Looks)
            look.Alpha = alpha;
    }
}
