namespace Dearloom.Engine.Figures;

/// <summary>
/// Draws a fine line, in a darker tone of the surface, along the outline and hems of its object's model. The line's soft sides
/// also hide the steps of the triangles' edges. Its sorting order must be above that of every model behind it.
/// </summary>
public sealed class ModelInk : Drawable
{
    private const float HalfWidth = 0.0007f;
    private const float FewestPixels = 1.15f;
    private const float Lift = 0.0035f;

    // A run of edges is drawn as one stroke while none of the corners between its ends strays from the straight line
    // between them by more than this: across the view in pixels, towards the eye in lifts, and in tone from the blend
    // of theirs.
    private const float Straying = 0.5f, Sinking = 0.5f, ToneStraying = 4;
    private const int LongestRun = 12;

    private static readonly Vector4 Darkening = new(0.66f, 0.56f, 0.62f, 1);

    private static readonly Shader Line = new("Lines/Ink", """
        vec4 shade() { return tint * clamp((1.0 - abs(uv0.x)) * uv0.y, 0.0, 1.0); }
        """);

    private readonly Material ink = new(Line) { Depth = DepthUse.Test };

    // The line's colour at each vertex of the shape last drawn, made anew when the shape changes.
    private ModelShape? tonedShape;
    private Pixel[] tones = [];

    // For the edges seen in this drawing: at each welded corner, the seen edges that meet there, and which are drawn.
    private readonly List<int> seen = [];
    private Meeting[] meetings = [];
    private bool[] isDrawn = [];

    // The corners of the run being gathered, from its start.
    private readonly List<int> run = [];

    public override void Draw(DrawList list)
    {
        if (Owner.Get<ModelRenderer>() is not { Enabled: true, Shown: { } detail and not Detail.Sketch } renderer)
            return;

        var (shape, mesh) = (renderer.Model.ShapeFor(detail), list.BorrowMesh());
        if (shape != tonedShape)
        {
            (tonedShape, tones) = (shape, [.. shape.Vertices.Select(Tone)]);
            (meetings, isDrawn) = (new Meeting[shape.Vertices.Length], new bool[shape.Edges.Length]);
        }

        FindSeen(shape, renderer.FacesEye);
        var strokes = new Strokes(this, shape, renderer.Posed, mesh, list.Optics);

        // A chain of seen edges is followed from where it ends or branches; what is left lies on loops.
        foreach (var edge in seen)
        {
            foreach (var end in (ReadOnlySpan<int>)[shape.Edges[edge].From, shape.Edges[edge].To])
            {
                if (!isDrawn[edge] && meetings[shape.Welds[end]].Count != 2)
                    strokes.Follow(edge, end);
            }
        }
        foreach (var edge in seen)
        {
            if (!isDrawn[edge])
                strokes.Follow(edge, shape.Edges[edge].From);
        }

        foreach (var edge in seen)
        {
            (meetings[shape.Welds[shape.Edges[edge].From]], meetings[shape.Welds[shape.Edges[edge].To]]) = (default, default);
            isDrawn[edge] = false;
        }
        list.Add(mesh.Vertices, mesh.Indices, Matrix4x4.Identity, null, ink, renderer.SharedMaterial?.Tint);
    }

    private void FindSeen(ModelShape shape, ReadOnlySpan<bool> facesEye)
    {
        seen.Clear();
        var edges = shape.Edges;
        for (var index = 0; index < edges.Length; index++)
        {
            ref readonly var edge = ref edges[index];
            var isSeen = edge.Other == ModelEdge.None
                ? facesEye[edge.Triangle] || edge.Triangle >= shape.SolidCount
                : facesEye[edge.Triangle] != facesEye[edge.Other];
            if (!isSeen)
                continue;
            seen.Add(index);
            meetings[shape.Welds[edge.From]].Add(index);
            meetings[shape.Welds[edge.To]].Add(index);
        }
    }

    /// <summary>How many seen edges meet at a corner, and the first two of them.</summary>
    private struct Meeting
    {
        public int Count, First, Second;

        public void Add(int edge) => (Count, First, Second) = (Count + 1, Count == 0 ? edge : First, Count == 1 ? edge : Second);

        public readonly int Beside(int edge) => First == edge ? Second : First;
    }

    /// <summary>Turns runs of seen edges into strokes.</summary>
    private readonly ref struct Strokes(ModelInk ink, ModelShape shape, ReadOnlySpan<Vertex> posed, Mesh mesh, in Optics lens)
    {
        private readonly ReadOnlySpan<Vertex> posed = posed;
        private readonly Optics lens = lens;

        /// <summary>Draws the chain that an edge starts at one of its ends, as far as it goes on through plain corners.</summary>
        public void Follow(int edge, int start)
        {
            var (run, welds) = (ink.run, shape.Welds);
            run.Clear();
            run.Add(start);
            var corner = start;
            while (true)
            {
                ink.isDrawn[edge] = true;
                var (from, to) = (shape.Edges[edge].From, shape.Edges[edge].To);
                var next = welds[from] == welds[corner] ? to : from;
                if (run.Count > 1 && (run.Count > LongestRun || !IsStraight(next)))
                {
                    Draw();
                    run.RemoveRange(0, run.Count - 1);
                }
                run.Add(next);

                ref readonly var meeting = ref ink.meetings[welds[next]];
                var beside = meeting.Beside(edge);
                if (meeting.Count != 2 || ink.isDrawn[beside])
                    break;
                (edge, corner) = (beside, next);
            }
            Draw();
        }

        private void Draw()
        {
            var (start, end) = (ink.run[0], ink.run[^1]);
            AddStroke(mesh, posed[start].Position, posed[end].Position, ink.tones[start], ink.tones[end], lens);
        }

        // A corner may stray a little across the view, but towards the eye by no more than half the line's lift from the
        // surface, or the straight stroke would sink into it.
        private bool IsStraight(int end)
        {
            var run = ink.run;
            var (from, to) = (posed[run[0]].Position, posed[end].Position);
            var (line, across) = (to - from, Vector3.Cross(to - from, lens.Eye - from));
            if (across == Vector3.Zero)
                return false;

            across = Vector3.Normalize(across);
            var (startTone, endTone) = (ToVector(ink.tones[run[0]]), ToVector(ink.tones[end]));
            for (var i = 1; i < run.Count; i++)
            {
                var point = posed[run[i]].Position;
                var along = Vector3.Dot(point - from, line) / line.LengthSquared();
                var (offset, sight) = (point - (from + along * line), lens.Eye - point);
                var distance = sight.Length();
                var tone = Vector4.Abs(ToVector(ink.tones[run[i]]) - Vector4.Lerp(startTone, endTone, along));
                if (along is < 0 or > 1 || Math.Abs(Vector3.Dot(offset, across)) > Straying * distance * lens.PixelSpread
                    || Vector3.Dot(offset, sight) > Sinking * Lift * distance
                    || Math.Max(Math.Max(tone.X, tone.Y), Math.Max(tone.Z, tone.W)) > ToneStraying)
                    return false;
            }
            return true;
        }

        private static Vector4 ToVector(Pixel tone) => new(tone.R, tone.G, tone.B, tone.A);
    }

    private static void AddStroke(Mesh mesh, Vector3 from, Vector3 to, Pixel start, Pixel end, in Optics lens)
    {
        var sight = lens.Eye - from;
        var across = Vector3.Cross(to - from, sight);
        if (across == Vector3.Zero)
            return;

        var pixel = sight.Length() * lens.PixelSpread;
        var pixels = PixelsBeside(pixel);
        across = Vector3.Normalize(across) * pixels * pixel;
        var lift = Vector3.Normalize(sight) * (Lift + pixel);
        mesh.AddQuad(
            new(from + lift - across, start, new(-1, pixels)), new(from + lift + across, start, new(1, pixels)),
            new(to + lift + across, end, new(1, pixels)), new(to + lift - across, end, new(-1, pixels)));
    }

    /// <summary>How far, in the world, a line reaches beside its edge where a pixel is this wide; 0 without perspective.</summary>
    internal static float Reach(float pixel) => pixel > 0 ? PixelsBeside(pixel) * pixel : 0;

    private static float PixelsBeside(float pixel) => Math.Max(FewestPixels, HalfWidth / pixel + 0.5f);

    private static Pixel Tone(ModelVertex vertex)
    {
        var surface = vertex.Colour.ToColour().ToVector();
        return Colour.FromVector(surface * (surface + Vector4.One) / 2 * Darkening).WithAlpha(vertex.Ink).ToPixel();
    }
}
