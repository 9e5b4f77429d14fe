/*
 * Builds the body from the neck down on a Sculpt, as surfaces that mostly meet edge to edge by
 * height. Skin is the entry point: it works down the torso, then shapes an arm, hand and leg
 * inside Pair. Torso and arm pass through OverTheShoulder, which alters the lighting near the
 * shoulder joint, and the legs and base layer through the plainer Wrap. Fingers can also be called
 * alone, for a glove.
 */
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Modelling;

/// <summary>The body below the head, in its base layer. There is no skin under that layer to show through.</summary>
public static class Anatomy
{
    /// <summary>
    /// BaseWaist and BaseBottom each end one surface and start the next, so moving either shifts
    /// both edges together and opens no gap.
    /// </summary>
    private const float BaseTop = 1.262f, BaseWaist = 1.04f, BaseBottom = 0.75f;

    extension(Sculpt s)
    {
        public void Skin()
        {
            var (body, skin, underwear) = (s.Body, s.Person.Skin with { Satin = 0.12f }, s.Person.Underwear);
            // One neckline ends the skin and starts the underwear, so they still meet when an
            // Undershirt reshapes it.
            var neckline = s.Person.Undershirt ?? Even(BaseTop);
            s.OverTheShoulder(new(body.Torso, Even(1.47f), neckline) { Ease = Even(0), Shade = y => 0.62f * Step(1.36f, 1.405f, y) },
                skin);
            s.Wrap(new(body.Torso, neckline, Even(BaseWaist)) { Ease = Even(0) }, underwear);
            s.Ears();
            s.Pair(() =>
            {
                s.OverTheShoulder(new(body.Arm, 1.331f, body.Knuckles) { IsJoined = true }, skin);
                s.Fingers(skin);
                s.Wrap(new(body.Leg, BaseWaist, BaseBottom) { IsJoined = true }, underwear);
                s.Wrap(new(body.Leg, BaseBottom, 0.01f) { Shade = y => 0.14f * Bell(y - 0.52f, 0.04f) }, skin);
                // Each toe is 8% of the first one's size smaller than the last, so the fifth is
                // 0.68 of it.
                for (var toe = 0; toe < 5; toe++)
                    s.Bead(body.Leg.At(-24 + toe * 14, 0.022f, -0.008f), new Vector3(0.0085f, 0.009f, 0.013f) * (1 - toe * 0.08f),
                        skin, sides: 6);
            });
        }

        private void Wrap(Cut cut, Stuff stuff) => s.Surface(cut.Across, cut.Along, stuff, cut.At);

        // Where the arm runs into the torso both are lit as one roll of muscle, so that no join shows.
        private void OverTheShoulder(Cut cut, Stuff stuff) => s.Surface(cut.Across, cut.Along, stuff, (u, v) =>
        {
            var (spot, joint) = (cut.At(u, v), s.Body.RestOf(Bone.RightArm));
            var offset = spot.Position - joint;
            var nearness = Step(0.06f, 0.02f, MathF.Abs(MathF.Abs(spot.Position.X) - joint.X + 0.022f)) * Step(-0.06f, -0.02f,
                offset.Y);
            var roll = new Vector3(MathF.CopySign(0.014f, spot.Position.X), Math.Max(0, offset.Y + 0.005f), offset.Z);
            return nearness == 0 ? spot : spot with
            {
                Out = roll,
                Soften = nearness,
                Unlined = nearness * Step(0.012f, 0.025f, MathF.Abs(offset.Z))
            };
        });

        /// <summary>The right hand's fingers and thumb, a little curled; or the first share of each, for a glove.</summary>
        public void Fingers(Stuff stuff, float ease = 0, float share = 1)
        {
            foreach (var (z, length, curl) in ((float, float, float)[])
                [(0.02f, 0.06f, 0.01f), (0.007f, 0.066f, 0.018f), (-0.006f, 0.062f, 0.022f), (-0.019f, 0.05f, 0.016f)])
            {
                // Only a fifth of the curl comes by the middle joint, so the bend gathers towards
                // the tip.
                Finger(0.0072f, new(0, 0.812f, z), new(-curl * 0.2f, 0.806f - length * 0.5f, z * 1.05f),
                    new(-curl, 0.806f - length, z * 1.08f));
            }
            Finger(0.0092f, new(-0.002f, 0.858f, 0.01f / s.Body.Limbs), new(-0.01f, 0.83f, 0.034f), new(-0.016f, 0.794f, 0.044f));

            void Finger(float radius, params Vector3[] joints)
            {
                var way = Through(joints);
                // The sine packs rings towards the tip: halfway along, t = 0.5 is already at 0.71
                // of the path. Only a whole finger narrows to a tenth at its end; a partial share
                // keeps its width there.
                s.Tube(
                    t => new(s.Body.OnHand(way(Sin(t * 90) * share)), Bone.RightHand.Alone,
                        Vector3.UnitX)
                    { Unlined = 1 - Step(0, 0.3f, t) * 0.7f },
                    t => new((radius * s.Body.Limbs * (1 - 0.28f * t * share) + ease) * (t == 1 && share == 1 ? 0.1f : 1)), stuff, along: 6,
                        sides: 5);
            }
        }
    }
}
