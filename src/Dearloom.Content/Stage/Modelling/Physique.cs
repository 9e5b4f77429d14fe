using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Modelling;

/// <summary>
/// A body's build, in metres. Each number is 1 for a slight young woman. Everything is modelled at her heights, so that one
/// cut of a garment fits every build; a taller body and a smaller head are made afterwards, by <see cref="Placed"/>.
/// </summary>
/// <param name="neck">How much thicker the neck is.</param>
/// <param name="seat">How far the seat and the backs of the thighs round out.</param>
/// <param name="legs">How much longer the legs are.</param>
/// <param name="torso">How much longer the body is from the hips to the neck.</param>
/// <param name="head">How much larger the head is.</param>
/// <param name="extremities">How much larger the hands and feet are.</param>
public sealed class Physique(float shoulders = 1, float bust = 1, float waist = 1, float hips = 1, float limbs = 1, float neck = 1,
    float seat = 1, float legs = 1, float torso = 1, float head = 1, float extremities = 1)
{
    /// <summary>How far the arms are held from the body while it is modelled.</summary>
    public const float ArmSpread = 24;

    // How much deeper from front to back the body is than its sections say, so that she keeps her body in profile beside
    // a head drawn larger than life. The hips take part of it, as the tops of the legs.
    private const float Depth = 1.18f, HipDepth = 1.09f;

    private const float ShoulderX = 0.114f, ShoulderY = 1.296f, ElbowY = 1.075f, WristY = 0.872f;

    private const float ArmpitY = 1.22f, ArmpitShare = 0.3f;

    // Where the legs give way to the body and the neck to the head, when a build is drawn out; the length over which each
    // gives way; and the axis of the head, about which it grows or shrinks.
    private const float HipsY = 0.96f, NeckY = 1.36f, Easing = 0.08f, HeadAxisZ = -0.008f;

    private const float HandLength = WristY - 0.794f;

    /// <summary>
    /// A man's build: broad shoulders over narrow hips and a flat seat, a longer body and legs under a smaller head, a thicker
    /// neck and limbs, and larger hands and feet.
    /// </summary>
    public static Physique Man(float shoulders = 1.38f, float waist = 1.28f, float hips = 0.92f, float limbs = 1.26f) =>
        new(shoulders, bust: 0, waist, hips, limbs, neck: 1.18f, seat: 0.6f, legs: 1.05f, torso: 1.1f, head: 0.93f,
            extremities: 1.14f);

    public IReadOnlyList<Joint> Joints =>
        field ??= [.. Enum.GetValues<Bone>().Select(bone => new Joint($"{bone}", JointOf(bone)))];

    /// <summary>Where the tips of the fingers end, on the hanging arm.</summary>
    public float Knuckles => WristY - HandLength * extremities;

    public Limb Torso => field ??= Trunk(
        new(1.13f, 0.098f * float.Lerp(shoulders, waist, 0.5f), 0.07f * waist, -0.056f * waist),
        new(1.07f, 0.084f * waist, 0.062f * waist, -0.048f * waist),
        new(1.02f, 0.096f * float.Lerp(waist, hips, 0.5f), 0.066f * waist, -0.058f),
        new(0.96f, 0.124f * hips, 0.07f * hips, -0.08f * hips * Seat(0.5f)),
        new(0.9f, 0.139f * hips, 0.068f * hips, -0.092f * hips * Seat(1)),
        new(0.8f, 0.142f * hips, 0.066f * hips, -0.08f * hips * Seat(0.8f)));

    /// <summary>The torso as a loose garment hangs from it.</summary>
    public Limb Boxy => field ??= Trunk(
        new(1.1f, 0.112f * shoulders, 0.092f * waist, -0.07f * waist),
        new(1.02f, 0.12f * Math.Max(waist, hips), 0.088f * waist, -0.078f * waist),
        new(0.94f, 0.136f * hips, 0.084f * waist, -0.09f * hips * Seat(0.5f)),
        new(0.86f, 0.146f * hips, 0.082f * waist, -0.096f * hips * Seat(0.8f)),
        new(0.7f, 0.156f * hips, 0.084f * waist, -0.098f * hips * Seat(0.8f)));

    /// <summary>The right arm down to the knuckles. Its heights are those that it has when it hangs straight.</summary>
    public Limb Arm => field ??= new(
        point => point.Y > 1.2f ? ShoulderGrip(point)
            : point.Y > 0.97f ? Bone.RightArm.Towards(Bone.RightForearm, ElbowY + 0.03f, ElbowY - 0.03f, point.Y)
            : Bone.RightForearm.Towards(Bone.RightHand, WristY + 0.025f, WristY - 0.015f, point.Y),
        [
            .. new Section[]
            {
                new(1.331f, 0.001f, 0.001f, -0.001f), new(1.327f, 0.016f, 0.016f, -0.016f), new(1.314f, 0.029f, 0.03f, -0.03f),
                new(1.29f, 0.035f, 0.036f, -0.036f), new(1.2f, 0.03f, 0.032f, -0.031f), new(1.11f, 0.024f, 0.025f, -0.025f),
                new(ElbowY, 0.023f, 0.023f, -0.024f), new(1.02f, 0.025f, 0.026f, -0.026f), new(0.93f, 0.017f, 0.02f, -0.02f),
                new(WristY, 0.0125f, 0.016f, -0.016f), Hand(new(0.838f, 0.0125f, 0.027f, -0.024f)),
                Hand(new(0.805f, 0.009f, 0.029f, -0.028f)),
                Hand(new(0.794f, 0.002f, 0.024f, -0.023f)),
            }.Select(Thickened),
        ])
    {
        Sides = 14,

        // Its top leans in towards the neck, so that the shoulder is one slope.
        Bend = (point, _) => OnArm(point) + new Vector3(-0.03f, 0.004f, 0) * MathF.Pow(Maths.Progress(1.27f, 1.331f, point.Y), 3),
    };

    /// <summary>The right leg from the sole up. Above the thigh it becomes that half of the hips.</summary>
    public Limb Leg => field ??= LegOver(
    [
        .. new Section[]
        {
            new(0.68f, 0.06f, 0.061f, -0.057f, 0.067f), new(0.56f, 0.044f, 0.047f, -0.04f, 0.061f),
            new(0.49f, 0.038f, 0.042f, -0.038f, 0.06f), new(0.39f, 0.047f, 0.037f, -0.057f, 0.064f),
            new(0.27f, 0.033f, 0.025f, -0.04f, 0.061f), new(0.16f, 0.021f, 0.019f, -0.027f, 0.06f),
            new(0.11f, 0.022f, 0.027f, -0.03f, 0.06f), Foot(new(0.075f, 0.025f, 0.054f, -0.039f, 0.06f)),
            Foot(new(0.048f, 0.03f, 0.092f, -0.042f, 0.06f)), Foot(new(0.033f, 0.034f, 0.128f, -0.04f, 0.06f)),
            Foot(new(0.017f, 0.035f, 0.137f, -0.037f, 0.06f)), Foot(new(0.01f, 0.028f, 0.128f, -0.03f, 0.06f)),
        }.Select(Thickened),
    ]);

    /// <summary>How much larger than hers the head is.</summary>
    public float HeadSize => head;

    /// <summary>How much thicker than hers the limbs are, and so the fingers.</summary>
    public float Limbs => limbs;

    private Vector3 Shoulder => new(ShoulderX * shoulders, ShoulderY, -0.008f);

    /// <summary>
    /// How much farther out the shoulders are than a slight young woman's, and so the hands that hang from them. Narrower
    /// shoulders leave the hands where her poses put them, clear of a body that is narrower too.
    /// </summary>
    public float ShoulderBroadening => ShoulderX * Math.Max(0, shoulders - 1);

    public Vector3 RestOf(Bone bone) => bone switch
    {
        Bone.Hips => new(0, 0.96f, 0),
        Bone.Spine => new(0, 1.06f, 0),
        Bone.Chest => new(0, 1.17f, 0),
        Bone.Neck => new(0, 1.36f, -0.01f),
        Bone.Head => new(0, 1.44f, -0.008f),
        Bone.RightArm => Shoulder,
        Bone.RightForearm => OnArm(new(0, ElbowY, 0)),
        Bone.RightHand => OnArm(new(0, WristY, 0)),
        Bone.RightThigh => new(0.068f, 0.89f, 0),
        Bone.RightShin => new(0.064f, 0.51f, 0),
        Bone.RightFoot => new(0.06f, 0.1f, 0),
        _ => RestOf(bone.Twin).Mirrored(),
    };

    /// <summary>Where a joint of the drawn-out build is: where its bone stands while the figure is as built.</summary>
    public Vector3 JointOf(Bone bone) => Placed(RestOf(bone));

    /// <summary>
    /// Where a modelled point is on the drawn-out build: the legs and body made longer, and the head made larger or smaller
    /// about its axis, each easing into the next so that no seam shows.
    /// </summary>
    public Vector3 Placed(Vector3 point)
    {
        if (legs == 1 && torso == 1 && head == 1)
            return point;
        var y = legs * point.Y + (torso - legs) * Ramp(HipsY, point.Y) + (head - torso) * Ramp(NeckY, point.Y);
        var across = float.Lerp(1, head, Maths.Progress(NeckY, NeckY + Easing, point.Y));
        return new(point.X * across, y, HeadAxisZ + (point.Z - HeadAxisZ) * across);

        // How far a height lies above where a stretch begins, the stretch coming in evenly over its easing.
        static float Ramp(float from, float y) =>
            y < from ? 0 : y < from + Easing ? (y - from) * (y - from) / (2 * Easing) : y - from - Easing / 2;
    }

    /// <summary>Where a point of the hanging arm is while it is modelled.</summary>
    public Vector3 OnArm(Vector3 point) => Shoulder + (point - new Vector3(0, ShoulderY, 0)).Turned(new(0, 0, ArmSpread));

    /// <summary>Where a point of the hand, given for hers, is on this one while it is modelled.</summary>
    public Vector3 OnHand(Vector3 point) =>
        OnArm(new(point.X, WristY - (WristY - point.Y) * extremities, point.Z * limbs * extremities));

    /// <summary>A trouser leg of these radii.</summary>
    public Limb TrouserLeg(float knee, float ankle) => LegOver(
        Ring(0.68f, float.Lerp(0.069f, knee, 0.45f)), Ring(0.56f, knee), Ring(0.46f, knee),
        Ring(0.3f, float.Lerp(knee, ankle, 0.45f)), Ring(0.15f, float.Lerp(knee, ankle, 0.85f)), Ring(0.03f, ankle));

    /// <summary>A skirt that lies on the waist and then has these radii at these heights.</summary>
    public Limb Skirt(params (float Y, float Radius)[] rings) => new(
        SkirtGrip,
        [
            Torso.SectionAt(1.13f), Torso.SectionAt(1.07f), Torso.SectionAt(1.02f),
            .. rings.Select(ring =>
                Deepened(new Section(ring.Y, ring.Radius * hips, ring.Radius * hips - 0.056f, 0.042f - ring.Radius * hips), Depth)),
        ])
    { Sides = 28, Squareness = Torso.Squareness };

    // The top of the arm is lit and carried as one with the chest, so the shoulder stays one slope; but its underside goes
    // wholly with the arm, or a raised arm would drag the armpit halfway after the chest and crumple it.
    private static Grip ShoulderGrip(Vector3 point)
    {
        var grip = Bone.RightArm.Towards(Bone.Chest, 1.27f, 1.345f, point.Y);
        return grip with { SecondShare = grip.SecondShare * Step(-0.026f, 0.012f, point.X) };
    }

    public static Grip TorsoGrip(Vector3 point) => point.Y switch
    {
        > 1.39f => Bone.Neck.Towards(Bone.Head, 1.39f, 1.45f, point.Y),
        > 1.3f => Bone.Chest.Towards(Bone.Neck, 1.345f, 1.39f, point.Y),
        > 1.1f => UnderTheArm(point, Bone.Spine.Towards(Bone.Chest, 1.1f, 1.22f, point.Y)),
        > 0.95f => Bone.Hips.Towards(Bone.Spine, 0.98f, 1.1f, point.Y),
        _ => SkirtGrip(point),
    };

    // The side of the chest under an arm is drawn up a little with it, as skin is, so that a raised arm opens an armpit
    // instead of folding the side of the chest over.
    private static Grip UnderTheArm(Vector3 point, Grip grip)
    {
        var share = ArmpitShare * Step(0.07f, 0.1f, MathF.Abs(point.X)) * Bell(point.Y - ArmpitY, 0.05f)
            * Step(ShoulderY, ShoulderY - 0.03f, point.Y);
        return share == 0 ? grip : grip with
        {
            SecondShare = grip.SecondShare * (1 - share),
            Third = (int)(point.X > 0 ? Bone.RightArm : Bone.LeftArm),
            ThirdShare = share,
        };
    }

    private static Grip SkirtGrip(Vector3 point)
    {
        if (point.Y > 0.95f)
            return TorsoGrip(point);

        // Cloth that stands well away from the legs hangs from the hips rather than following them.
        var nearness = 1 - 0.7f * Step(0.13f, 0.24f, new Vector2(point.X, point.Z * 1.3f).Length());
        var (legs, right) = (0.9f * nearness * Step(0.95f, 0.76f, point.Y), Step(-0.11f, 0.11f, point.X));
        return new((int)Bone.Hips, (int)Bone.RightThigh, legs * right, (int)Bone.LeftThigh, legs * (1 - right));
    }

    private static Grip LegGrip(Vector3 point) => point.Y switch
    {
        > 0.95f => TorsoGrip(point),
        > 0.65f => Bone.Hips.Towards(Bone.RightThigh, 0.95f, 0.76f, point.Y),
        > 0.3f => Bone.RightThigh.Towards(Bone.RightShin, 0.56f, 0.46f, point.Y),
        _ => Bone.RightShin.Towards(Bone.RightFoot, 0.15f, 0.09f, point.Y),
    };

    private Section Ring(float y, float radius) =>
        Thickened(new(y, radius, radius, -radius - 0.004f, Math.Max(0.064f, radius * 0.9f)));

    private Section Neck(Section at) => Thickened(at with { Half = at.Half * neck, Front = at.Front * neck, Back = at.Back * neck });

    private Section Hand(Section at) => at with
    {
        Y = WristY - (WristY - at.Y) * extremities,
        Front = at.Front * extremities,
        Back = at.Back * extremities,
    };

    private Section Foot(Section at) => at with { Front = at.Front * extremities, Back = at.Back * extremities };

    // The seat rounds out only behind, and most at its fullest.
    private float Seat(float share) => float.Lerp(1, seat, share);

    private Section Thickened(Section at) => at with { Half = at.Half * limbs, Front = at.Front * limbs, Back = at.Back * limbs };

    private Limb Trunk(params Section[] belowTheChest) => new(
        TorsoGrip,
        [
            Neck(new(1.47f, 0.034f, 0.026f, -0.044f)), Neck(new(1.395f, 0.031f, 0.023f, -0.04f)),
            Neck(new(1.364f, 0.038f, 0.025f, -0.045f)), new(1.345f, 0.064f * shoulders, 0.032f * limbs, -0.052f * limbs),
            .. new Section[]
            {
                new(1.324f, 0.104f * shoulders, 0.042f * limbs, -0.058f * limbs),
                new(1.285f, 0.115f * shoulders, 0.06f * limbs, -0.066f * limbs),
                new(1.225f, 0.111f * shoulders, 0.072f * limbs + 0.021f * bust, -0.067f * limbs),
                new(1.185f, 0.108f * shoulders, 0.072f * limbs + 0.022f * bust, -0.064f * limbs),
            }.Concat(belowTheChest).Select(at => Deepened(at, Depth)),
        ])
    { Sides = 28, Squareness = 0.06f };

    private static Section Deepened(Section at, float depth) => at with { Front = at.Front * depth, Back = at.Back * depth };

    private Limb LegOver(params Section[] belowTheThigh) => new(
        LegGrip,
        [
            .. ((float[])[1.13f, 1.07f, 1.02f, 0.96f, 0.89f, 0.8f]).Select(y =>
                new Section(y, 0.069f * hips, 0.067f * HipDepth, -0.072f * HipDepth * Seat(Step(1.02f, 0.9f, y)), 0.071f * hips)),
            .. belowTheThigh,
        ])
    {
        Sides = 20,
        Bend = (point, angle) => point.Y < 0.78f
            ? point
            : Vector3.Lerp(point, HalfOfTheHips(angle, point.Y), Step(0.78f, 0.93f, point.Y)),
    };

    // The inner side of the leg shrinks to the body's middle, where it meets its twin.
    private Vector3 HalfOfTheHips(float angle, float y)
    {
        var point = Torso.PointAt(angle, y);
        return point.X < 0 ? point with { X = point.X * 0.25f } : point;
    }
}
