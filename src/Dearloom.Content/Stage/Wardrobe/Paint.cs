using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>
/// Paint spilt on clothes, or plaster: drops and splashes in the colours of a palette, always in the same places for a seed.
/// </summary>
public static class Paint
{
    private static readonly int[] Palette = [0x3a7bd5, 0xf2b233, 0xe0484f, 0x2fae7a, 0xffffff, 0x8e5cc9];

    // Plaster is a chalky white, a little warmer or greyer where it has dried.
    private static readonly int[] Plaster = [0xf6f3ec, 0xe8e3d8, 0xfdfcf8];

    extension(Sculpt s)
    {
        /// <summary>Splashes over a cut between angles and heights, each with a few drops thrown off round it.</summary>
        public void Splatter(Cut cut, int count, int seed, float from = -180, float to = 180, float top = 1.3f, float bottom = 0.9f) =>
            s.Spill(Palette, 0.5f, cut, count, seed, from, to, top, bottom);

        /// <summary>Dabs of plaster, dull and chalky, where the paint would have splashed.</summary>
        public void Dust(Cut cut, int count, int seed, float from = -180, float to = 180, float top = 1.3f, float bottom = 0.9f) =>
            s.Spill(Plaster, 0, cut, count, seed, from, to, top, bottom);

        private void Spill(int[] palette, float satin, Cut cut, int count, int seed, float from, float to, float top, float bottom)
        {
            for (var i = 0; i < count; i++)
            {
                var (angle, y) = (float.Lerp(from, to, (Scatter(seed + i) + 1) / 2), float.Lerp(top, bottom, (Scatter(seed + i * 7) + 1) / 2));
                var stuff = (Stuff)palette[(seed + i) % palette.Length] with { Satin = satin };
                var size = 0.006f + 0.005f * Scatter(seed * 3 + i);
                Drop(cut.On(angle, y, 0.0015f), size, stuff);
                for (var drop = 0; drop < 3; drop++)
                {
                    var (round, reach) = (Scatter(seed + i + drop * 11) * 180, 2.2f + Scatter(i * 5 + drop));
                    Drop(cut.On(angle + Sin(round) * reach * size * 600, y + Cos(round) * reach * size, 0.0015f), size * 0.35f, stuff);
                }
            }

            void Drop(Spot at, float size, Stuff stuff) =>
                s.Bead(at with { Soften = 1 }, new(size, size * 0.8f, 0.0012f), stuff with { Ink = 0 }, LyingOn(at), sides: 7);
        }
    }

    // The turn that lays a bead's flat side on the cloth.
    private static Vector3 LyingOn(Spot at)
    {
        var facing = at.Out.Unit();
        return new(-float.RadiansToDegrees(MathF.Asin(Math.Clamp(facing.Y, -1, 1))), float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z)), 0);
    }
}
