using Dearloom.Content.Stage.Modelling;
using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Hair;

/// <summary>
/// Where hair and hats lie. A place on it is written (degrees round from the front, degrees up, millimetres off the head).
/// Hanging hair goes straight down from level 0: the chin is at -70 and the shoulders are at -100.
/// </summary>
public static class Scalp
{
    private const float DropPerDegree = 0.002f;
    private const float ShoulderRoom = 0.02f;

    private static readonly Vector3 Centre = new(0, 0.03f, -0.008f);
    private static readonly Vector3 Radii = new(0.105f, 0.111f, 0.106f);

    public static Func<float, float> Hairline { get; } =
        Round((0, 38), (26, 34), (50, 18), (68, -6), (78, -20), (88, -10), (102, -14), (118, -40), (145, -52), (180, -56));

    public static Spot At(float round, float up, float lift) =>
        Skull.At(Centre + Bearing(round, up) * (Radii + new Vector3(lift / 1000)), Bearing(round, up));

    public static Spot At(Vector3 place) => At(place.X, place.Y, place.Z);

    /// <summary>Hair that lies on the shoulders is carried by them, and keeps outside the clothes.</summary>
    public static Spot Hanging(Physique body, Vector3 place)
    {
        if (place.Y >= 0)
            return At(place);

        var point = At(place.X, 0, place.Z).Position + new Vector3(0, place.Y * DropPerDegree * Skull.Scale, 0);
        var chest = body.Boxy.SectionAt(Math.Min(point.Y - 0.03f, 1.3f));
        var (side, resting) = (FromFront(place.X) < 90 ? 1 : -1, Step(1.47f, 1.3f, point.Y));
        var clear = Math.Abs(side > 0 ? chest.Front : chest.Back) * (1 - 0.4f * Step(0.06f, 0.13f, Math.Abs(point.X)))
            + ShoulderRoom;
        point.Z = float.Lerp(point.Z, side * Math.Max(point.Z * side, clear), resting);
        return new(point, Bone.Head.Towards(Bone.Chest, 1.46f, 1.32f, point.Y),
            Bearing(place.X) + Vector3.UnitZ * side * resting * 1.5f);
    }

    extension(Sculpt s)
    {
        public Stuff HairStuff => s.Person.Hair with { Print = 1, Hair = 1, Ink = 0.8f };

        /// <summary>The hair that lies flat on the head, under every style.</summary>
        public void HairCap(Stuff stuff, float lift = 4) => s.Surface(48, 10, stuff, (u, v) =>
        {
            var round = u * 360 - 180;
            return At(round, float.Lerp(90, Hairline(round), Math.Min(1, v / 0.9f)), v == 1 ? -14 : lift);
        });

        /// <summary>A dark sheet behind hanging locks, so that no daylight shows between them.</summary>
        public void Curtain(float from, Func<float, float> lift, float bottom) =>
            s.Surface(14, 8, s.HairStuff.Shaded(0.45f) with { Hair = 0, Ink = 0 },
            (u, v) => Hanging(s.Body,
                new(float.Lerp(from, 360 - from, u), float.Lerp(10, bottom, v), lift(float.Lerp(10, bottom, v)))),
            isSheet: true);

        /// <summary>A lock that hangs free below level 0, so many millimetres wide, through places on the scalp.</summary>
        public void Lock(float width, params Vector3[] places) =>
            s.Tress(place => Hanging(s.Body, place), width, Through(places), places.Length * 4);

        /// <summary>A lock that is combed close to the head all the way.</summary>
        public void Combed(float width, params Vector3[] places) => s.Tress(At, width, Through(places), places.Length * 4);

        /// <summary>
        /// A lock along a way through places on the scalp. It comes to a point at both ends: where a root stands off the cap,
        /// an open one would let the eye in, and the inside of a solid is never drawn.
        /// </summary>
        public void Tress(Func<Vector3, Spot> spotAt, float width, Func<float, Vector3> way, int along)
        {
            var tone = Scatter(way(0.5f).X) * 0.14f;
            var size = new Vector2(width, Math.Min(width * 0.36f, 19)) / 2000;
            s.Tube(
                t => spotAt(way(t)) with
                {
                    Soften = 0.55f,
                    Unlined = 1 - Step(0.02f, 0.3f, t),
                    Shade = tone + 0.3f * Step(0.22f, 0, t) - 0.35f * Step(0.55f, 1, t)
                },
                t => t == 0 ? Vector2.Zero
                    : size * (0.3f + 0.7f * Sin(Math.Min(t * 300, 90))) * (1 - MathF.Pow(Maths.Progress(0.55f, 1, t), 2.2f)),
                s.HairStuff, along);
        }
    }
}
