using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>A tapping hand that waits for the finger to lift near it, and then goes away and reports once.</summary>
public sealed class TapSpot : Component
{
    public const string HandTemplate = "PromptHand";

    /// <summary>A ring that pulses where to tap, without the hand.</summary>
    public const string PromptTemplate = "Prompt1";

    /// <summary>What hears the finger: the hand's own, or one that its caller keeps for later.</summary>
    public ToolTapScript Listener { get; private set; } = null!;

    /// <summary>The camera through which the finger is seen.</summary>
    public Camera Camera => Listener.m_Camera;

    /// <param name="point">Local to the parent, as is the radius. A tap at exactly the radius misses.</param>
    /// <param name="camera">The main one unless given.</param>
    /// <param name="size">A share of the hand's usual size.</param>
    /// <param name="listener">Hears the tap instead of the hand, and is only unloaded once it has counted.</param>
    /// <param name="prompt">What shows where to tap: the hand unless given.</param>
    public static TapSpot Await(
        SceneObject? parent, Vector3 point, float radius, Action tapped, Camera? camera = null, float size = 1,
        ToolTapScript? listener = null, string prompt = HandTemplate)
    {
        var hand = Markers.Place(prompt, parent, point, size);
        var tap = listener ?? hand.Add<ToolTapScript>();
        tap.Init(camera);
        tap.TouchUpCallback = lifted =>
        {
            if (Vector3.Distance(parent?.ToLocal(lifted) ?? lifted, point) >= radius)
            {
                Markers.Beckon(hand);
                return;
            }
            tap.Unload();
            tap.TouchUpCallback = null;
            Markers.Remove(hand);
            tapped();
        };
        var spot = hand.Add<TapSpot>();
        spot.Listener = tap;
        return spot;
    }
}
