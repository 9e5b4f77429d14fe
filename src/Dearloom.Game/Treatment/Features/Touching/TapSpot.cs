using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>A tapping hand that waits for the finger to lift near it, and then goes away and reports once.</summary>
public sealed class TapSpot : Component
{
    public const string HandTemplate = "PromptHand";

    /// <summary>The camera through which the finger is seen.</summary>
    public Camera Camera => Owner.Require<ToolTapScript>().m_Camera;

    /// <param name="point">Local to the parent, as is the radius. A tap at exactly the radius misses.</param>
    /// <param name="camera">The main one unless given.</param>
    /// <param name="size">A share of the hand's usual size.</param>
    public static TapSpot Await(
        SceneObject? parent, Vector3 point, float radius, Action tapped, Camera? camera = null, float size = 1)
    {
        var hand = Markers.Place(HandTemplate, parent, point, size);
        var tap = hand.Add<ToolTapScript>();
        tap.Init(camera);
        tap.TouchUpCallback = lifted =>
        {
            if (Vector3.Distance(parent?.ToLocal(lifted) ?? lifted, point) >= radius)
            {
                Markers.Beckon(hand);
                return;
            }
            tap.Unload();
            Markers.Remove(hand);
            tapped();
        };
        return hand.Add<TapSpot>();
    }
}
