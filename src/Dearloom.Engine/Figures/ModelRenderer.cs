namespace Dearloom.Engine.Figures;

/// <summary>
/// Draws a model bent by its bones. Its shader gets the normal, as the camera sees it, in <c>uv1</c> and <c>uv2.x</c>.
/// </summary>
/// <remarks>Which side of a triangle shows is judged from the eye's place in the world, so a mirrored view needs no help.</remarks>
public sealed class ModelRenderer : Drawable
{
    // The widths of a pixel, in the world, above which less detail is enough.
    private const float PlainPixel = 0.002f, SketchPixel = 0.007f;

    private Matrix4x4[] moves = [];
    private Vertex[] posed = [];
    private bool[] facesEye = [];
    private int[] shown = [];
    private Vector3[] reach = [];

    public required Model Model { get; set; }

    /// <summary>One for each of the model's joints. A figure fills them in; without them it stands as it was built.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The bone that a figure makes its <see cref="RootBone"/>; null for the topmost.</summary>
    public string? RootBoneName { get; set; }

    public SceneObject? RootBone { get; set; }

    /// <summary>The share of its distance by which it counts as farther off, so that skin never shows through cloth.</summary>
    public float Sink { get; set; }

    /// <summary>A shift in the world after its bones have posed it, as when a hat is lifted off the head that carries it.</summary>
    public Vector3 Lift { get; set; }

    /// <summary>The detail in which it was last drawn; null before that, and when none of it could be seen.</summary>
    public Detail? Shown { get; private set; }

    /// <summary>The vertices as last drawn, in the world.</summary>
    internal ReadOnlySpan<Vertex> Posed => posed;

    /// <summary>For each triangle, whether its outside was seen when it was last drawn.</summary>
    internal ReadOnlySpan<bool> FacesEye => facesEye;

    public override void Draw(DrawList list)
    {
        var pixel = list.Optics.PixelSpread * Vector2.Distance(Level(list.Optics.Eye), Level(Owner.Position));
        Shown = pixel > SketchPixel ? Detail.Sketch : pixel > PlainPixel ? Detail.Plain : Detail.Fine;
        var shape = Model.ShapeFor(Shown.Value);
        if (posed.Length < shape.Vertices.Length || shown.Length < shape.Indices.Length)
        {
            (moves, posed) = (new Matrix4x4[Model.Joints.Count], new Vertex[shape.Vertices.Length]);
            (facesEye, shown) = (new bool[shape.TriangleCount], new int[shape.Indices.Length]);
        }

        Move();
        if (list.IsHidden(Reach(shape, list.Optics)))
        {
            Shown = null;
            return;
        }

        Pose(shape.Vertices, list.Optics);
        var triangles = shown.AsSpan(0, ChooseTriangles(shape, list.Optics.Eye));
        list.Add(posed.AsSpan(0, shape.Vertices.Length), triangles, Matrix4x4.Identity, null, SharedMaterial);
    }

    // A figure's origin is at its feet, which are far from a camera that is close to its face.
    private static Vector2 Level(Vector3 point) => new(point.X, point.Z);

    private void Move()
    {
        for (var i = 0; i < moves.Length; i++)
            moves[i] = (i < Bones.Length
                ? Matrix4x4.CreateTranslation(-Model.Joints[i].Rest) * Bones[i].LocalToWorld : Owner.LocalToWorld)
                * Matrix4x4.CreateTranslation(Lift);
    }

    /// <summary>
    /// Where the joints' moves take the boxes around their vertices, sunk as the vertices are. A vertex that several carry
    /// goes to a blend of where each would take it, which lies among these points too. Each point is widened across the
    /// view by as far as a line drawn through it may reach beside it, and then some for lines seen aslant.
    /// </summary>
    private ReadOnlySpan<Vector3> Reach(ModelShape shape, in Optics lens)
    {
        const float Aslant = 1.5f;
        var (boxes, count, eye) = (shape.JointBoxes, 0, lens.Eye);
        var toWorld = lens.ViewToWorld;
        var across = Vector3.Normalize(new(toWorld.M11, toWorld.M12, toWorld.M13));
        var up = Vector3.Normalize(new(toWorld.M21, toWorld.M22, toWorld.M23));
        if (reach.Length < boxes.Length * 8 * 5)
            reach = new Vector3[boxes.Length * 8 * 5];
        for (var joint = 0; joint < boxes.Length && joint < moves.Length; joint++)
        {
            foreach (var corner in boxes[joint])
            {
                var point = Sunk(Vector3.Transform(corner, moves[joint]), eye);
                var beside = Aslant * ModelInk.Reach(Vector3.Distance(point, eye) * lens.PixelSpread);
                (reach[count], reach[count + 1], reach[count + 2]) = (point, point + across * beside, point - across * beside);
                (reach[count + 3], reach[count + 4]) = (point + up * beside, point - up * beside);
                count += 5;
            }
        }
        return reach.AsSpan(0, count);
    }

    private void Pose(ModelVertex[] vertices, in Optics lens)
    {
        var (eye, toView) = (lens.Eye, lens.WorldToView);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var source = ref vertices[i];
            var move = source.Grip.Blend(moves);
            var position = Vector3.Transform(source.Position, move);
            var normal = Vector3.TransformNormal(Vector3.TransformNormal(source.Normal, move), toView);
            posed[i] = new(Sunk(position, eye), source.Colour, source.Uv)
            {
                Uv1 = normal.XY(),
                Uv2 = new(normal.Z, source.Finish.X),
                Uv3 = new(source.Finish.Y, source.Finish.Z),
            };
        }
    }

    private Vector3 Sunk(Vector3 position, Vector3 eye) => position + (position - eye) * Sink;

    private int ChooseTriangles(ModelShape shape, Vector3 eye)
    {
        var (indices, count) = (shape.Indices, 0);
        for (var triangle = 0; triangle < shape.TriangleCount; triangle++)
        {
            var (a, b, c) = (indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]);
            var corner = posed[a].Position;
            facesEye[triangle] =
                Vector3.Dot(Vector3.Cross(posed[b].Position - corner, posed[c].Position - corner), eye - corner) > 0;
            if (!facesEye[triangle] && triangle < shape.SolidCount)
                continue;
            (shown[count], shown[count + 1], shown[count + 2]) = (a, b, c);
            count += 3;
        }
        return count;
    }
}
