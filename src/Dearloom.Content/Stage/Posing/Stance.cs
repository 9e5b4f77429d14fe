using Dearloom.Content.Stage.Modelling;

namespace Dearloom.Content.Stage.Posing;

/// <summary>A pose. Turns are degrees of leaning forward, turning to her right and tilting to her left.</summary>
/// <param name="Shift">How far the hips are from their rest.</param>
public sealed record Stance(Vector3 Shift, Vector3 Hips, Vector3 Chest, Vector3 Head, Reach RightArm, Reach LeftArm,
    Reach RightLeg, Reach LeftLeg)
{
    public static Stance Lerp(Stance a, Stance b, float t) => new(
        Vector3.Lerp(a.Shift, b.Shift, t), Vector3.Lerp(a.Hips, b.Hips, t), Vector3.Lerp(a.Chest, b.Chest, t),
            Vector3.Lerp(a.Head, b.Head, t),
        Reach.Lerp(a.RightArm, b.RightArm, t), Reach.Lerp(a.LeftArm, b.LeftArm, t),
        Reach.Lerp(a.RightLeg, b.RightLeg, t), Reach.Lerp(a.LeftLeg, b.LeftLeg, t));
}
