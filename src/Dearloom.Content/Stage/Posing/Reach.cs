using Dearloom.Content.Stage.Modelling;

namespace Dearloom.Content.Stage.Posing;

/// <summary>How an arm or leg is held, always written as for the right side.</summary>
/// <param name="End">The wrist, which moves with the hips, or the ankle, which stays on the floor.</param>
/// <param name="Bend">The way that the elbow or knee points.</param>
/// <param name="Turn">The degrees by which the hand or foot is turned.</param>
public readonly record struct Reach(Vector3 End, Vector3 Bend, Vector3 Turn = default)
{
    public static Reach Lerp(Reach from, Reach to, float t) =>
        new(Vector3.Lerp(from.End, to.End, t), Vector3.Lerp(from.Bend, to.Bend, t), Vector3.Lerp(from.Turn, to.Turn, t));
}
