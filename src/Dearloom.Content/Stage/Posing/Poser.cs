/*
 * Samples eased stances at a fixed rate, solves each into bone turns, and hands a clip functions
 * that blend between the samples. Perform does the timing and breathing; Solve works from the hips
 * outwards, because a limb can only be aimed once the joint it hangs from has a place. Turns stay
 * in body space until the end of Solve, which makes them relative to the parent bone. Only the
 * hips also get a position.
 */
using Dearloom.Content.Stage.Modelling;

namespace Dearloom.Content.Stage.Posing;

/// <summary>
/// Turns stances into a clip for one build of body, bending elbows and knees so that hands and feet are where they say.
/// </summary>
public sealed class Poser(Physique body)
{
    private const float FramesASecond = 15;
    private const float BreathSeconds = 3.2f;
    private const float BreathDegrees = 1.1f;
    /// <summary>
    /// Share of a limb's full length that it may span, so that elbows and knees keep a trace of
    /// bend.
    /// </summary>
    private const float Straightest = 0.9995f;

    private static readonly Trait<Vector3> Place =
        new("place", obj => (() => obj.LocalPosition, value => obj.LocalPosition = value), Vector3.Lerp);

    /// <summary>A clip that eases from each stance to the next, breathing all the while.</summary>
    public Clip Perform(string name, params (float Time, Stance Stance)[] keys)
    {
        // Keys must be in time order, at least two of them, and last at least 1/15 s, since the
        // frame count is a divisor below.
        var seconds = keys[^1].Time;
        // Whole breaths let the clip loop: 4.4 s gives 66 steps and 1 breath, 6.4 s gives 96 and
        // 2.
        var (count, breaths) = ((int)(seconds * FramesASecond), MathF.Round(seconds / BreathSeconds));
        var frames = new (Vector3 Hips, Quaternion[] Turns)[count + 1];
        for (var i = 0; i <= count; i++)
        {
            var time = seconds * i / count;
            // The tolerance keeps rounding at the last frame from missing the last key, and at
            // time 0 the first pair is used.
            var next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time - 1e-4f));
            var stance = Stance.Lerp(keys[next - 1].Stance, keys[next].Stance,
                Shapes.Step(keys[next - 1].Time, keys[next].Time, time));
            // The head gets the opposite of the chest's breath, so the neck, their mean, stays
            // still.
            var breath = new Vector3(-BreathDegrees * Shapes.Sin(360 * breaths * i / count), 0, 0);
            frames[i] = (body.JointOf(Bone.Hips) + stance.Shift,
                Solve(stance with { Chest = stance.Chest + breath, Head = stance.Head - breath }));
        }

        var clip = new Clip(name).Drive(Bone.Hips.Path, Place, seconds, Between(frame => frames[frame].Hips, Vector3.Lerp));
        foreach (var bone in Enum.GetValues<Bone>())
            clip.Drive(bone.Path, Traits.Rotation, seconds, Between(frame => frames[frame].Turns[(int)bone], Quaternion.Slerp));
        return clip;

        Func<float, T> Between<T>(Func<int, T> valueAt, Func<T, T, float, T> mix) => time =>
        {
            // At the very end the frame stops at count - 1 with a share of 1, which keeps frame +
            // 1 inside the array.
            var frame = Math.Min((int)(time / seconds * count), count - 1);
            return mix(valueAt(frame), valueAt(frame + 1), time / seconds * count - frame);
        };
    }

    /// <summary>
    /// The rotation that takes Y to the bone's direction and X to its hinge; the two must be
    /// perpendicular.
    /// </summary>
    private static Quaternion Frame(Vector3 along, Vector3 hinge)
    {
        var (y, x) = (along.Unit(), hinge.Unit());
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(x.AsVector4(), y.AsVector4(), Vector3.Cross(x, y).AsVector4(), Vector4.UnitW));
    }

    /// <summary>Each bone's turn under its parent.</summary>
    private Quaternion[] Solve(Stance stance)
    {
        // New quaternions are all zero, not identity, so each bone needs its turn set below.
        var (turns, places) = (new Quaternion[Bones.Count], new Vector3[Bones.Count]);
        (turns[0], places[0]) = (Euler.ToRotation(stance.Hips), body.JointOf(Bone.Hips) + stance.Shift);
        Set(Bone.Spine, Euler.ToRotation((stance.Hips + stance.Chest) / 2));
        Set(Bone.Chest, Euler.ToRotation(stance.Chest));
        Set(Bone.Neck, Euler.ToRotation((stance.Chest + stance.Head) / 2));
        Set(Bone.Head, Euler.ToRotation(stance.Head));
        foreach (var (arm, reach, side) in ((Bone, Reach, int)[])[(Bone.RightArm, stance.RightArm, 1),
            (Bone.LeftArm, stance.LeftArm, -1)])
        {
            // The wrist follows the hips' shift but not the chest's turn; the elbow takes up the
            // difference.
            Stretch(arm, reach with { End = body.Placed(reach.End + new Vector3(body.ShoulderBroadening, 0, 0)) }, side,
                -Vector3.UnitZ, stance.Shift);
            var spread = Euler.ToRotation(new(0, 0, Physique.ArmSpread * side));

            // The forearm takes the twist, as a real one does, or the wrist would wring itself thin.
            turns[(int)arm + 1] *= spread * Euler.ToRotation(new(0, reach.Turn.Y * side * 0.6f, 0)) / spread;
            // The hand adds the remaining 0.4 of the twist: of -30 degrees, the forearm has -18
            // and the hand -12. Wrapping in spread applies the turn as if the arm hung straight.
            Set(arm + 2, turns[(int)arm
                + 1] * spread * Euler.ToRotation(reach.Turn * new Vector3(1, side * 0.4f, side)) / spread);
        }
        foreach (var (leg, reach, side) in ((Bone, Reach, int)[])[(Bone.RightThigh, stance.RightLeg, 1),
            (Bone.LeftThigh, stance.LeftLeg, -1)])
        {
            // No shift here, so the ankles stay put while the hips move.
            Stretch(leg, reach with { End = body.Placed(reach.End) }, side, Vector3.UnitZ, Vector3.Zero);
            // Set in body space, so the foot ignores the shin's angle.
            Set(leg + 2, Euler.ToRotation(reach.Turn * new Vector3(1, side, side)));
        }
        return [.. Enum.GetValues<Bone>().Select(bone => bone.Parent is { } parent
            ? Quaternion.Inverse(turns[(int)parent]) * turns[(int)bone]
            : turns[(int)bone])];

        Vector3 PlaceOf(Bone bone) => bone.Parent is { } parent
            ? places[(int)parent] + Vector3.Transform(body.JointOf(bone) - body.JointOf(parent), turns[(int)parent])
            : places[0];

        void Set(Bone bone, Quaternion turn) => (turns[(int)bone], places[(int)bone]) = (turn, PlaceOf(bone));

        // Solves the two bones as a triangle. Bend must not lie along the aim, or the hinge has no
        // direction.
        void Stretch(Bone upper, Reach reach, int side, Vector3 restBend, Vector3 shift)
        {
            var mirror = new Vector3(side, 1, 1);
            var (first, second) = (body.JointOf(upper + 1) - body.JointOf(upper), body.JointOf(upper + 2) - body.JointOf(upper + 1));
            var aim = reach.End * mirror + shift - PlaceOf(upper);
            var span = Math.Min(aim.Length(), (first.Length() + second.Length()) * Straightest);
            var hinge = Vector3.Cross(aim, reach.Bend * mirror).Unit();
            // Law of cosines: bones of 0.3 and 0.25 spanning 0.5 put the joint 0.2775 along the
            // aim and about 0.114 off it, towards Bend.
            var along = (span * span + first.LengthSquared() - second.LengthSquared()) / (2 * span);
            var joint = aim.Unit() * along
                + Vector3.Cross(hinge, aim.Unit()) * MathF.Sqrt(Math.Max(0, first.LengthSquared() - along * along));
            // Dividing by the rest frame leaves just the turn from the rest pose.
            Set(upper, Frame(joint, hinge) / Frame(first, Vector3.Cross(first, restBend)));
            Set(upper + 1, Frame(aim.Unit() * span - joint, hinge) / Frame(second, Vector3.Cross(second, restBend)));
        }
    }
}
