namespace Dearloom.Game.Treatment.Model2D;

/// <summary>Rings the areas to be treated with marching dotted lines, whose dots keep their size on screen at any zoom.</summary>
public sealed class DotLiHelper
{
    /// <summary>Above every layer of the character.</summary>
    public const int OutlineOrder = 310;

    /// <summary>Targets are drawn over the tools and hands that are taken to them, so that neither ever hides one.</summary>
    public const SortingLayer TargetLayer = SortingLayer.Tool;

    private const float ReferenceZoom = 2.4f;
    private const float ReferenceWidth = 0.025f * 0.65f;
    private const float LengthUnit = 0.03f;
    private const float DotsPerLength = 0.4f;
    private const float MarchSpeed = 10;

    private readonly List<LineRenderer> tempLineRenders = [];

    /// <summary>The outlines drawn since the last full clear, in drawing order.</summary>
    public IReadOnlyList<LineRenderer> Lines => tempLineRenders;

    /// <summary>Replaces the outlines with one for each list of points in model units.</summary>
    public void DrawDottedLineWithPositionList(
        SceneObject lineParent, Material dotMat, IEnumerable<IEnumerable<Vector3>> allPositions,
        string layer = nameof(SortingLayer.Tool), int sortingOrder = OutlineOrder)
    {
        ClearDottedLineImage();
        foreach (var (index, points) in allPositions.Index())
        {
            var line = Draw(index, lineParent, dotMat, points.Select(point => point with { Z = 0 }), size: 1, density: 1);
            (line.SortingLayer, line.SortingOrder) =
                (Enum.TryParse(layer, out SortingLayer named) ? named : default, sortingOrder);
        }
    }

    /// <summary>Draws one outline for each list of canvas pixels. A larger scale gives a finer line with more dots.</summary>
    public void DrawDottedLineWith2dPositionList(
        SceneObject lineParent, Material dotMat, IEnumerable<IEnumerable<Vector2>> allPositions, float scale,
        bool clearLastLine = true)
    {
        if (clearLastLine)
            ClearDottedLineImage();
        foreach (var (index, points) in allPositions.Index())
            Draw(index, lineParent, dotMat, points.Select(point => FaceCanvas.ToShare(point).WithZ()), FaceCanvas.Units, scale);
    }

    public void ClearDottedLineImage()
    {
        for (var index = 0; index < tempLineRenders.Count; index++)
            ClearDottedLineWithIndex(index);
        tempLineRenders.Clear();
    }

    /// <summary>Hides one outline; the others keep their indices.</summary>
    public void ClearDottedLineWithIndex(int index) => tempLineRenders.ElementAtOrDefault(index).OrNull()?.Owner.IsActive = false;

    /// <summary>The length of the open path, in the units that the dots are counted by.</summary>
    public static float CalculateLength(IReadOnlyList<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum() / LengthUnit;

    private LineRenderer Draw(
        int index, SceneObject parent, Material dotMat, IEnumerable<Vector3> points, float size, float density)
    {
        var zoom = (Camera.Main?.OrthographicSize ?? ReferenceZoom) / ReferenceZoom;
        var owner = new SceneObject($"{index}", parent) { Layer = RenderLayer.Outline, LocalScale = new(size, size, 1) };
        var line = owner.Add(new LineRenderer
        {
            Points = [.. points],
            IsClosed = true,
            Width = ReferenceWidth * zoom / density,
            SharedMaterial = dotMat,
            SortingLayer = TargetLayer,
            SortingOrder = OutlineOrder,
        });
        line.Material.Set("_Length", CalculateLength(line.Points) * size / zoom * density)
            .Set("_LengthScale", DotsPerLength).Set("_Speed", MarchSpeed);
        tempLineRenders.Add(line);
        return line;
    }
}
