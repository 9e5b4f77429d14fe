using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Wardrobe;

/// <summary>What garments are sewn from: cloth, bands, piping, frills, pockets, buttons, straps and sleeves.</summary>
public static class Tailoring
{
    public const float TopEdge = 0, BottomEdge = 1;

    private const float ShoulderTop = 1.331f;

    // A strap's ends lie this share of its ease off the body, inside any cloth that stands off it by more than that.
    private const float StrapTuck = 0.2f, StrapThickness = 0.0016f;

    public static Func<float, float> CrewNeck { get; } = Round((0, 1.342f), (90, 1.36f), (180, 1.358f));
    public static Func<float,
        float> ScoopNeck
    { get; } = Round((0, 1.278f), (28, 1.292f), (75, 1.341f), (105, 1.341f), (180, 1.318f));
    public static Func<float, float> Sweetheart { get; } = Round((0, 1.264f), (26, 1.284f), (80, 1.27f), (180, 1.27f));

    extension(Sculpt s)
    {
        /// <summary>Adds a piece whose inside can be seen, and gives it back to be trimmed.</summary>
        public Cut Cloth(Cut cut, Stuff stuff)
        {
            s.Surface(cut.Across, cut.Along, stuff, cut.At, isSheet: true);
            return cut;
        }

        public Cut Hem(Cut cut, float width, Stuff stuff) =>
            s.Cloth(cut.Raised() with { Top = angle => cut.Bottom(angle) + width }, stuff);

        public Cut Band(Cut cut, float top, float bottom, Stuff stuff, float lift = 0.003f) =>
            s.Cloth(cut.Raised(lift) with { Top = Even(top), Bottom = Even(bottom) }, stuff);

        public Cut Patch(Cut cut, float fromAngle, float toAngle, float top, float bottom, Stuff stuff, float lift = 0.004f) =>
            s.Band(cut with { Span = (fromAngle, toAngle), Gap = Even(0) }, top, bottom, stuff, lift);

        public void Piping(Cut cut, float edge, float radius, Stuff stuff) =>
            s.Cord(t => cut.At(t, edge) with { Unlined = 0, Shade = 0 }, radius, stuff, cut.Across);

        /// <summary>Binds both sides of an open front.</summary>
        public void Facing(Cut cut, float width, Stuff stuff) =>
            s.Pair(() => s.Tube(t => cut.At(0, t), _ => new(width / 2, Math.Min(width / 2, 0.005f)), stuff, cut.Along));

        /// <summary>The right lapel of an open front, folded back from its edge by a width in degrees at each height.</summary>
        public void Lapel(Cut coat, float top, float bottom, Func<float, float> width, Stuff stuff) => s.Surface(3, 12, stuff,
            (u, v) => float.Lerp(top, bottom, v) is var y ? coat.On(coat.Gap(y) + width(y) * u, y, 0.005f) : default, true);

        /// <summary>A collar that lies flat along a neckline, so many metres deep, its points at the front.</summary>
        public Cut Collar(Cut top, float depth, Stuff stuff, float points = 0.014f) => s.Cloth(top.Raised(0.004f) with
        {
            Limb = top.Limb with { Sides = 48 },
            Bottom = angle => top.Top(angle) - depth - points * Bell(FromFront(angle) - 14, 10),
            Rows = 4,
        }, stuff);

        /// <summary>A gathered strip that falls from an edge by a drop, which may be upwards, and stands out from it.</summary>
        public void Frill(Cut cut, float edge, float drop, float flare, int waves, Stuff stuff) =>
            s.Surface(waves * 4, 2, stuff, (u, v) =>
        {
            var (spot, ripple) = (cut.At(u, edge), Cos(u * waves * 360));
            var middle = (cut.Top(0) + cut.Bottom(0)) / 2;
            var down = (cut.Limb.PointAt(0, middle - 0.01f) + cut.Limb.PointAt(180, middle - 0.01f)
                - cut.Limb.PointAt(0, middle) - cut.Limb.PointAt(180, middle)) with
            { Z = 0 };
            var outward = spot.Out * (0.002f + flare * MathF.Sqrt(v) * (1 + 0.35f * ripple * v));
            return spot with
            {
                Position = spot.Position + down.Unit() * drop * v * (1 + 0.08f * ripple) + outward,
                Shade = 0.16f * (1 - ripple) * v,
                Unlined = 0.3f,
            };
        }, isSheet: true);

        public void Buttons(Cut cut, float angle, float top, float bottom, int count, Stuff stuff, float radius = 0.006f)
        {
            for (var i = 0; i < count; i++)
                s.Bead(cut.On(angle, float.Lerp(top, bottom, i / Math.Max(1f, count - 1)), 0.004f),
                    new(radius, radius, radius * 0.6f), stuff, sides: 6);
        }

        /// <summary>
        /// Straps over both shoulders, from one height in front to another behind. Their ends sink under the cloth that they
        /// hold up, so that they are sewn on rather than laid on top; the ease is how far they stand off over the shoulder.
        /// </summary>
        public void Straps(Limb torso, float front, float back, float ease, float width, Stuff stuff)
        {
            var way = Through(new(33, front, 0), new(37, 1.295f, 0), new(50, 1.326f, 0), new(90, 1.338f, 0), new(132, 1.326f, 0),
                new(148, 1.29f, 0), new(156, back, 0));
            s.Pair(() => s.Tube(t => torso.At(way(t).X, way(t).Y, ease * float.Lerp(StrapTuck, 1, Step(0, 0.16f, t) * Step(1, 0.84f, t))),
                _ => new(width / 2, StrapThickness), stuff, along: 18, sides: 4));
        }

        /// <summary>The right sleeve, down to a height, with its ease at a few heights.</summary>
        public Cut Sleeve(float end, Stuff stuff, params (float Y, float Ease)[] ease) =>
            s.Cloth(new(s.Body.Arm, ShoulderTop, end) { Ease = Graph(ease), IsJoined = true }, stuff);

        /// <summary>The right sleeve, short and gathered into a cuff.</summary>
        public void PuffSleeve(Stuff stuff, Stuff cuff)
        {
            var puff = s.Cloth(new(s.Body.Arm, ShoulderTop, 1.2f)
            {
                Ease = Graph((ShoulderTop, 0.007f), (1.3f, 0.018f), (1.24f, 0.021f), (1.2f, 0.004f)),
                Folds = 6,
                FoldDepth = Graph((ShoulderTop, 0), (1.24f, 0.006f), (1.2f, 0.001f)),
                Rows = 14,
                IsJoined = true,
            }, stuff);
            s.Frill(puff, BottomEdge, 0.018f, 0.006f, 7, cuff);
        }

        /// <summary>A flat collar whose two round ends meet under the throat.</summary>
        public void RoundCollar(Cut top, Stuff stuff) => s.Cloth(top.Raised(0.005f) with
        {
            Limb = top.Limb with { Sides = 48 },
            Bottom = Round((0, 1.338f), (9, 1.308f), (24, 1.302f), (50, 1.324f), (90, 1.339f), (180, 1.322f)),
            Rows = 4,
        }, stuff);

        /// <summary>A skirt from the waist through these rings, whose folds deepen towards the hem.</summary>
        public Cut Skirt(Stuff stuff, int folds, float depth, params (float Y, float Radius)[] rings) =>
            s.Cloth(new(s.Body.Skirt(rings), 1.075f, rings[^1].Y, 0.011f)
            {
                Folds = folds,
                FoldDepth = y => depth * Maths.Progress(1.04f, rings[^1].Y, y),
            }, stuff);

        public Cut Belt(Stuff stuff, float top = 1.092f, float bottom = 1.055f) =>
            s.Cloth(new(s.Body.Torso, top, bottom, 0.016f), stuff);
    }
}
