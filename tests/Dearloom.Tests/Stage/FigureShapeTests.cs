namespace Dearloom.Tests.Stage;

/// <summary>How her clothes sit on her and how she holds herself, measured on the posed figure.</summary>
public sealed class FigureShapeTests : TestGame
{
    private const string Role = "girl";

    // How far into the skin the hand may sink where its fingers curl against the hip.
    private const float Sinking = 0.002f;

    // A strap lies on the skin: its outer face stands off it by no more than its ease and its thickness.
    private const float StrapReach = 0.0055f;

    // Below this much under the top of his hand are his fingers. At the pocket's mouth the thumb and the knuckles show, a
    // quarter of them; a hand laid on the cloth shows them all.
    private const float WristToFingers = 0.05f, ShownFingers = 0.3f;

    // Nothing is worn above this height but straps.
    private const float AboveTheNeckline = 1.3f;

    [Theory]
    [InlineData("wren", "slip", "idle_diffident")]
    [InlineData("wren", "slip", "idle_01")]
    [InlineData("amara", "vest", "idle_01")]
    [InlineData("amara", "vest", "show_2")]
    public void Straps_lie_on_her_shoulders_however_she_stands(string person, string garment, string pose)
    {
        var figure = Dressed(person, $"body {garment}", pose);
        for (var step = 0; step < 8; step++)
        {
            Run(0.5f);
            var skin = Posed(figure, $"{person}_body");
            var straps = Posed(figure, $"{person}_{garment}").Vertices.Where(vertex => vertex.Rest.Y > AboveTheNeckline).ToList();
            Assert.NotEmpty(straps);
            var farthest = straps.Max(vertex => skin.DistanceTo(vertex.Place));
            Assert.True(farthest < StrapReach, $"A strap stands {farthest * 1000:0.0} mm off her at {Clock.Time:0.0} s of {pose}.");
        }
    }

    [Fact]
    public void A_hand_on_her_hip_stays_behind_her_belly_seen_from_the_side()
    {
        var figure = Dressed("amara", "body", "idle_01");
        for (var step = 0; step < 9; step++)
        {
            Run(0.5f);
            var body = InFigure(figure, "amara_body");
            var hand = body.Where(vertex => vertex.Bone == "RightHand").Select(vertex => vertex.Place).ToList();
            var (low, high) = (hand.Min(place => place.Y), hand.Max(place => place.Y));
            var belly = body.Where(vertex => vertex.Bone is "Hips" or "Spine" && Math.Abs(vertex.Place.X) < 0.03f
                && vertex.Place.Y > low && vertex.Place.Y < high).Max(vertex => vertex.Place.Z);
            var front = hand.Max(place => place.Z);
            Assert.True(front <= belly, $"Her hand is {(front - belly) * 1000:0} mm in front of her belly at {Clock.Time:0.0} s.");
        }
    }

    [Theory]
    [InlineData("idle_01", 1)]
    [InlineData("idle_diffident", 1)]
    [InlineData("idle_diffident", -1)]
    [InlineData("idle_04", 1)]
    [InlineData("show_2", 1)]
    public void A_hand_in_his_pocket_stays_outside_his_hip(string pose, int side)
    {
        var figure = Dressed("rafael", "body", pose, "artist");
        var (hand, thigh) = side > 0 ? ("RightHand", "RightThigh") : ("LeftHand", "LeftThigh");
        for (var step = 0; step < 13; step++)
        {
            Run(0.5f);
            var body = InFigure(figure, "rafael_body");
            var hip = body.Where(vertex => vertex.Bone is "Hips" || vertex.Bone == thigh).Select(vertex => vertex.Place)
                .Where(place => place.X * side > 0).ToList();
            var deepest = body.Where(vertex => vertex.Bone == hand).Max(vertex => Depth(vertex.Place, hip));
            Assert.True(deepest < Sinking, $"His hand is {deepest * 1000:0} mm inside his hip at {Clock.Time:0.0} s of {pose}.");
        }
    }

    [Theory]
    [InlineData("idle_01", "painted_trousers", 1)]
    [InlineData("idle_01", "chinos", 1)]
    [InlineData("idle_diffident", "painted_trousers", 1)]
    [InlineData("idle_diffident", "painted_trousers", -1)]
    public void His_fingers_in_his_pocket_are_hidden_by_the_cloth(string pose, string trousers, int side)
    {
        var figure = Dressed("rafael", $"body {trousers}", pose, "artist");
        var hand = side > 0 ? "RightHand" : "LeftHand";

        // Until the shy idle draws his hand out to the back of his neck.
        for (var step = 0; step < 3; step++)
        {
            Run(0.5f);
            var palm = InFigure(figure, "rafael_body").Where(vertex => vertex.Bone == hand).Select(vertex => vertex.Place).ToList();
            var fingers = palm.Where(place => place.Y < palm.Max(top => top.Y) - WristToFingers).ToList();
            var cloth = InFigureWhole(figure, $"rafael_{trousers}");
            var shown = fingers.Count(finger => !cloth.Covers(finger));
            Assert.True(shown <= fingers.Count * ShownFingers,
                $"{shown} of {fingers.Count} points of his fingers show in front of his {trousers} at {Clock.Time:0.0} s of {pose}.");
        }
    }

    // How far a point lies inside a slice of these places at its height, seen from the middle of that slice.
    private static float Depth(Vector3 point, List<Vector3> around)
    {
        var slice = around.Where(place => Math.Abs(place.Y - point.Y) < 0.01f).ToList();
        if (slice.Count == 0)
            return float.MinValue;
        var middle = slice.Aggregate(Vector2.Zero, (sum, place) => sum + new Vector2(place.X, place.Z)) / slice.Count;
        var way = new Vector2(point.X, point.Z) - middle;
        var edge = slice.Select(place => new Vector2(place.X, place.Z) - middle)
            .Where(offset => Vector2.Dot(Vector2.Normalize(offset), Vector2.Normalize(way)) > 0.99f).DefaultIfEmpty()
            .Max(offset => offset.Length());
        return edge - way.Length();
    }

    private Figure Dressed(string person, string parts, string pose, string role = Role)
    {
        var figure = Library.Get<Template>(role, "BodyAvatar")!.Instantiate<Figure>();
        foreach (var part in $"head {parts}".Split(' '))
            figure.Attach(Library.Get<Template>(role, $"{person}_{part}")!);
        figure.Owner.Require<Animator>().Play(pose);
        return figure;
    }

    /// <summary>A part's posed model in the figure's own space, as if it faced the camera unturned.</summary>
    private static List<Point> InFigure(Figure figure, string part)
    {
        var toFigure = Matrix4x4.Invert(figure.Owner.LocalToWorld, out var inverse) ? inverse : default;
        return [.. Posed(figure, part).Vertices.Select(vertex => vertex with { Place = Vector3.Transform(vertex.Place, toFigure) })];
    }

    /// <summary>A part's posed model with its triangles, in the figure's own space.</summary>
    private static Pose InFigureWhole(Figure figure, string part) => Posed(figure, part) with { Vertices = InFigure(figure, part) };

    /// <summary>A part's model as her bones now carry it: each vertex where it is, and the bone that carries most of it.</summary>
    private static Pose Posed(Figure figure, string part)
    {
        var renderer = figure.Owner.Child($"{part}/Model")!.Require<ModelRenderer>();
        var joints = renderer.Model.Joints;
        var moves = joints.Select((joint, i) => Matrix4x4.CreateTranslation(-joint.Rest) * renderer.Bones[i].LocalToWorld).ToArray();
        var shape = renderer.Model.ShapeFor(Detail.Fine);
        return new([.. shape.Vertices.Select(vertex =>
        {
            var grip = vertex.Grip;
            var first = 1 - grip.SecondShare - grip.ThirdShare;
            var move = moves[grip.First] * first + moves[grip.Second] * grip.SecondShare + moves[grip.Third] * grip.ThirdShare;
            var most = first >= grip.SecondShare && first >= grip.ThirdShare ? grip.First
                : grip.SecondShare >= grip.ThirdShare ? grip.Second : grip.Third;
            return new Point(vertex.Position, Vector3.Transform(vertex.Position, move), joints[most].Name);
        })], shape.Indices);
    }

    private sealed record Point(Vector3 Rest, Vector3 Place, string Bone);

    private sealed record Pose(List<Point> Vertices, int[] Indices)
    {
        /// <summary>Whether one of its triangles lies in front of a point, as seen from the front.</summary>
        public bool Covers(Vector3 point) => Enumerable.Range(0, Indices.Length / 3).Any(i =>
        {
            var (a, b, c) = (Vertices[Indices[3 * i]].Place, Vertices[Indices[3 * i + 1]].Place, Vertices[Indices[3 * i + 2]].Place);
            var area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
            if (MathF.Abs(area) < 1e-12f)
                return false;
            var u = ((b.X - point.X) * (c.Y - point.Y) - (c.X - point.X) * (b.Y - point.Y)) / area;
            var v = ((c.X - point.X) * (a.Y - point.Y) - (a.X - point.X) * (c.Y - point.Y)) / area;
            return u >= 0 && v >= 0 && u + v <= 1 && u * a.Z + v * b.Z + (1 - u - v) * c.Z > point.Z;
        });

        /// <summary>How far a point is from the nearest of its triangles.</summary>
        public float DistanceTo(Vector3 point) => Enumerable.Range(0, Indices.Length / 3).Min(i =>
            Vector3.Distance(point, Closest(point, Vertices[Indices[3 * i]].Place, Vertices[Indices[3 * i + 1]].Place,
                Vertices[Indices[3 * i + 2]].Place)));

        // The nearest point of a triangle, found by the region of its plane in which the point falls.
        private static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (b - a, c - a, p - a);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            if (d1 <= 0 && d2 <= 0)
                return a;
            var bp = p - b;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3)
                return b;
            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return a + ab * (d1 / (d1 - d3));
            var cp = p - c;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6)
                return c;
            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return a + ac * (d2 / (d2 - d6));
            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
                return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
            var total = 1 / (va + vb + vc);
            return a + ab * (vb * total) + ac * (vc * total);
        }
    }
}
