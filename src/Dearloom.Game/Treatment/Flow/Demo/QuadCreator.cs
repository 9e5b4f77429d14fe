namespace Dearloom.Game.Treatment.Flow.Demo;

/// <summary>A face on a springy mesh: the lips or the cheeks give under the brush, and bounce back.</summary>
public sealed class QuadCreator : Component
{
    private const int FaceQueue = Material.DefaultQueue - 1;
    private const int GridCells = 100;
    private const int MouthCorner = 33, OtherMouthCorner = 38;

    /// <summary>How far a vertex may be pushed, as a share of the tool's reach.</summary>
    private const float Give = 0.5f, CornerGive = 0.125f;

    private static readonly int[] lipMovePoints = [.. Enumerable.Range(33, 12)];
    private static readonly int[] noseMovePoints = [74];
    private static readonly int[] faceMovePoints = [.. Enumerable.Range(45, 28), 80];

    public required Texture? texture;
    public required Shader tempShader;

    /// <summary>Its children mark the vertices, within a unit square around its position.</summary>
    public required SceneObject positionObj;

    public required SceneObject numObj;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public required List<int> trisList;

    public float changeForceX = 10, changeForceY = 10;
    public float springForce = 20;
    public float damping = 5;
    public float uniformScale = 1;
    public float uniformScaleRate;
    public bool isLipsShapeChange = true;
    public bool isStop;

    /// <summary>The tool's reach, in the mesh's own units.</summary>
    public float distance = 0.1f;

    /// <summary>Where in the world the tool presses; zero while it does not.</summary>
    public Vector3 hitPoint;

    /// <summary>The direction in which the tool last moved.</summary>
    public Vector3 swipeVelocities;

    private Mesh mesh = null!;
    private Vector3[] vertexVelocities = [];

    public Vector3[] originVertices { get; private set; } = [];

    public Vector3[] displayVertices { get; private set; } = [];

    public void selectLipsShapeChange() => Select(lips: true, zoom: 1, reach: 0.015f, force: new(2.4f, 1.6f));

    public void selectFaceShapeChange() => Select(lips: false, zoom: 2, reach: 0.03f, force: new(5, 5));

    /// <summary>Swaps the marked points for an even grid.</summary>
    public void DebugPositionsAction1()
    {
        const int Side = GridCells + 1;
        var points = Enumerable.Range(0, Side * Side);
        trisList =
        [
            .. points.Where(i => i % Side < GridCells && i / Side < GridCells)
                .SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 }),
        ];
        Build(points.Select(i => (new Vector2(i % Side, i / Side) / GridCells - Rect.Unit.Centre).WithZ()));
    }

    protected override void OnStart()
    {
        foreach (var (index, mark) in positionObj.Children.Index())
        {
            if (mark.Children is [var oldNumber])
                oldNumber.Destroy();
            var number = numObj.Copy(mark);
            (number.Name, number.Require<Label>().Text) = ("Num", $"{index}");
        }

        uniformScale = Owner.LocalScale.X;
        var material = new Material(tempShader) { RenderQueue = FaceQueue, MainTexture = texture };
        mesh = Owner.Add(new MeshRenderer { SharedMaterial = material }).Mesh;
        Build(positionObj.Children.Select(mark => mark.LocalPosition));
    }

    protected override void OnFixedStep()
    {
        if (isStop)
            return;

        if (hitPoint != Vector3.Zero)
        {
            Dent(isLipsShapeChange ? lipMovePoints : faceMovePoints);
            if (isLipsShapeChange)
                Dent(noseMovePoints);
        }

        var scale = uniformScale * uniformScaleRate is var product and not 0 ? product : 1;
        for (var i = 0; i < displayVertices.Length; i++)
        {
            ref var velocity = ref vertexVelocities[i];
            velocity -= (displayVertices[i] - originVertices[i]) * springForce * Clock.FixedDelta;
            velocity *= 1 - damping * Clock.FixedDelta;
            mesh.Vertices[i].Position = displayVertices[i] += velocity * Clock.FixedDelta / scale;
        }
    }

    private void Select(bool lips, float zoom, float reach, Vector2 force)
    {
        (isLipsShapeChange, distance, changeForceX, changeForceY) = (lips, reach, force.X, force.Y);
        (springForce, damping) = (400, 20);
        Camera.Main!.OrthographicSize = zoom;
    }

    private void Build(IEnumerable<Vector3> points)
    {
        originVertices = [.. points];
        displayVertices = [.. originVertices];
        vertexVelocities = new Vector3[originVertices.Length];
        mesh.Clear();
        var vertices = originVertices.Select(point => new Vertex(point, Pixel.White, point.XY() + Rect.Unit.Centre));
        mesh.Add([.. vertices], [.. trisList]);
    }

    /// <summary>The mesh is flat and the swipe lies in its plane, so a vertex is pushed straight along the swipe.</summary>
    private void Dent(int[] vertices)
    {
        var point = Owner.ToLocal(hitPoint);
        var force = MathF.Abs(swipeVelocities.X) * changeForceX + MathF.Abs(swipeVelocities.Y) * changeForceY;
        foreach (var i in vertices)
        {
            var (rest, now) = (originVertices[i], displayVertices[i]);
            var falloff = ((now - point) * uniformScale).LengthSquared() + 1;
            var give = i is MouthCorner or OtherMouthCorner ? CornerGive : Give;
            if (Vector3.Distance(rest, point) < distance && Vector3.Distance(rest, now) < distance * give)
                vertexVelocities[i] += swipeVelocities * Clock.FixedDelta * force / falloff;
        }
    }
}
