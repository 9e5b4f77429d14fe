namespace Dearloom.Content.Stage.Modelling;

/// <summary>
/// The bones of every avatar. She faces +z, so her right is +x; the left limbs follow the right in the same order.
/// </summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    RightArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot,
    LeftArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot,
}
