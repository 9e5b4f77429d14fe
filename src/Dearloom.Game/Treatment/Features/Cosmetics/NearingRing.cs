using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

/// <summary>
/// Swells a target's ring as the part of a tool that works comes near it, so that a player who aims by eye sees that the
/// tool is nearly there, and which way, before it takes hold; and lights the ring's glow, which stays as large as the reach,
/// so that the swollen dashes do not promise more than the tool takes. The ring and the tool share a parent.
/// </summary>
public sealed class NearingRing : Component
{
    /// <summary>From this many times the reach away, the ring begins to answer.</summary>
    private const float Heard = 4;

    private const float Swell = 0.4f;

    /// <summary>The ring's glow within it, as wide as the reach, which lights up as the tool comes near, and how bright it gets.</summary>
    public const string GlowName = "Glow";
    private const float Lit = 0.9f;

    public required ToolDragScript Tool;
    public required float Reach;

    private Vector3 rest;
    private SpriteRenderer? glow;

    /// <summary>Gives the ring its answer, and returns it.</summary>
    public static SceneObject Watch(SceneObject ring, ToolDragScript tool, float reach)
    {
        ring.Add(new NearingRing { Tool = tool, Reach = reach });
        return ring;
    }

    /// <summary>How near the working point is, from 0 at the edge of hearing to 1 where the tool takes hold.</summary>
    public float Nearness =>
        1 - Maths.Clamp01((Vector3.Distance(Tool.WorkingPoint, Owner.LocalPosition) - Reach) / (Reach * (Heard - 1)));

    protected override void OnStart() => (rest, glow) = (Owner.LocalScale, Owner.Child(GlowName)?.Get<SpriteRenderer>());

    protected override void OnLateUpdate()
    {
        if (!Tool.IsAlive())
            return;
        var (near, swell) = (Nearness * Nearness, 1 + Swell * Nearness * Nearness);
        Owner.LocalScale = rest * swell;
        if (glow is not null)
            (glow.Colour, glow.Owner.LocalScale) = (glow.Colour.WithAlpha(Lit * near), new(1 / swell, 1 / swell, 1));
    }
}
