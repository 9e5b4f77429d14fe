/*
 * Builds small ornaments from functions of two shares that return a Spot, which Sculpt.Surface
 * turns into a mesh. Tube sweeps an oval along a way and underlies cords, petals and the loops of
 * bows, while a bead goes to Surface directly. Flowers and bows place their parts with OnSurface,
 * which turns an angle into a direction along the surface at a spot. Nothing is stored here, and
 * the parts take their grip and shade from the spot they are given.
 */
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Modelling;

/// <summary>Simple solids: cords, beads, bows and flowers.</summary>
public static class Forms
{
    /// <summary>
    /// Half the step, as a share of the way, over which its direction is measured.
    /// </summary>
    private const float Nudge = 0.004f;

    extension(Sculpt s)
    {
        /// <summary>A tube along a way. Its size is half its width and half its thickness, which lies towards its face.</summary>
        public void Tube(
            Func<float, Spot> way, Func<float, Vector2> size, Stuff stuff, int along = 10, int sides = 6) =>
            s.Surface(sides, along, stuff, (u, v) =>
            {
                var spot = way(v);
                // Clamping makes the difference one-sided at the ends: at v = 0 it runs from 0 to
                // 0.004.
                var ahead = (way(Math.Min(v + Nudge, 1)).Position - way(Math.Max(v - Nudge, 0)).Position).Unit();
                var side = Vector3.Cross(ahead, spot.Out).Unit();
                var half = size(v);
                // Crossing side with ahead gives the part of Out that is square to the way, so
                // half.Y thickens the tube towards its face even where the way climbs.
                var offset = side * half.X * Cos(u * 360) + Vector3.Cross(side, ahead) * half.Y * Sin(u * 360);
                // A softened spot keeps its Out for Surface to blend into the normal; otherwise
                // the offset tells Surface which side is outside.
                return spot with { Position = spot.Position + offset, Out = spot.Soften > 0 ? spot.Out : offset.Unit() };
            });

        public void Cord(Func<float, Spot> way, float radius, Stuff stuff, int along = 20) =>
            s.Tube(way, _ => new(radius), stuff, along, sides: 4);

        /// <summary>An egg of these radii, turned by these degrees about a spot.</summary>
        public void Bead(Spot at, Vector3 radii, Stuff stuff, Vector3 turn = default, int sides = 8) =>
            s.Surface(sides, sides * 2 / 3, stuff, (u, v) => at with
            {
                Position = at.Position + (Bearing(u * 360, 90 - v * 180) * radii).Turned(turn),
                Out = at.Soften > 0 ? at.Out : default,
            });

        /// <summary>A pointed leaf or petal that grows from a spot, lying on the surface there at an angle.</summary>
        public void Petal(Spot at, float angle, float length, float width, Stuff stuff, float rise = 0.25f) => s.Tube(
            t => at with { Position = at.Position + OnSurface(at, angle) * length * t + at.Out.Unit() * length * rise * t },
            t => new Vector2(width, width / 3) * Sin(180 * MathF.Pow(t, 1.35f)), stuff, along: 7, sides: 4);

        public void Flower(Spot at, float radius, Stuff petals, Stuff heart)
        {
            for (var angle = 0; angle < 360; angle += 72)
            {
                // Height turns the flower by 4 degrees a millimetre, so flowers at different
                // heights do not line up.
                var outward = OnSurface(at, angle + at.Position.Y * 4000) + at.Out.Unit() * 0.25f;
                s.Tube(t => at with { Position = at.Position + outward * radius * Sin(t * 90) },
                    t => new Vector2(0.34f, 0.1f) * radius * Arch(Sin(t * 90)), petals, along: 6, sides: 4);
            }
            s.Bead(at with { Position = at.Position + at.Out.Unit() * radius * 0.15f }, new(radius * 0.27f), heart, sides: 6);
        }

        public void Bow(Spot at, float size, Stuff stuff, float tails = 1.2f)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // At the root the half-width is about 0.09 of the size, inside the knot's 0.22; at
                // t = 1 the square root reaches 0 and closes the loop.
                s.Tube(
                    t => at with
                    {
                        Position =
                        at.Position + (OnSurface(at, 78 * side) + at.Out.Unit() * 0.2f) * size * Sin(t * 90)
                    },
                    t => new Vector2(0.45f, 0.2f) * size * (0.2f + Sin(t * 90)) * MathF.Sqrt(1 - MathF.Pow(t, 3)) * 1.05f, stuff,
                        along: 10, sides: 8);
                s.Petal(at, 158 * side, size * tails, size * 0.22f, stuff.Shaded(0.2f), rise: 0.3f);
            }
            s.Bead(at with { Position = at.Position + at.Out.Unit() * size * 0.1f }, new(size * 0.22f), stuff, sides: 6);
        }
    }

    // Angle 0 points up the surface.
    private static Vector3 OnSurface(Spot at, float angle)
    {
        // Out must not be vertical, or this product has no length. With Out along +z, side is +x,
        // where angle 90 points.
        var side = Vector3.Cross(Vector3.UnitY, at.Out).Unit();
        return side * Sin(angle) + Vector3.Cross(at.Out.Unit(), side) * Cos(angle);
    }
}
