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
        var beckoned = false;

        // A finger that comes down away from the spot, as on a tool beside it that it would rather drag, is answered at
        // once: the hand jumps. One that comes down on the spot but lifts away is answered as it lifts.
        tap.TouchDownCallbackPos = pressed =>
        {
            beckoned = !Reaches(pressed);
            if (beckoned)
                Markers.Beckon(hand);
        };
        tap.TouchUpCallback = lifted =>
        {
            if (!Reaches(lifted))
            {
                if (!beckoned)
                    Markers.Beckon(hand);
                return;
            }
            tap.Unload();
            (tap.TouchUpCallback, tap.TouchDownCallbackPos) = (null, null);
            Markers.Remove(hand);
            tapped();
        };
        var spot = hand.Add<TapSpot>();
        spot.Listener = tap;
        return spot;

        bool Reaches(Vector3 at) => Vector3.Distance(parent?.ToLocal(at) ?? at, point) < radius;
    }
}
