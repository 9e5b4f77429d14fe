/*
 * Enlarges a graphic's mesh one triangle at a time, because a shader can only paint inside the
 * triangles it is given. On creation the component checks for a graphic and material, sends colour
 * and width to the material, and marks the mesh dirty. Modify has ProcessVertices measure each
 * triangle and SetNewPosAndUV push its corners out. Both material and mesh use the width, so a
 * later change needs SetParams and Refresh.
 */
using System.Runtime.InteropServices;

namespace Dearloom.Game.Core.Effects;

/// <summary>Grows a graphic's triangles to make room for the outline that its material's shader draws.</summary>
public sealed class UIOutlineScript : MeshEffect
{
    public const string ShaderName = "Outline";
    private const float ShortestEdge = 1e-5f;

    public Colour OutlineColor = Colour.White;
    public int OutlineWidth;

    public bool CheckShader()
    {
        var fault = Graphic is null ? "No Graphic Component !" : Graphic.Material is null ? "No Material !" : null;
        if (fault is not null)
            Log.Error(fault);
        return fault is null;
    }

    /// <summary>Writes to the material itself, so every graphic that shares it changes.</summary>
    public void SetParams() => Graphic?.Material?.Set("_OutlineColor", OutlineColor).Set("_OutlineWidth", OutlineWidth);

    public void Refresh() => Graphic?.MarkMeshDirty();

    public static float Min(float a, float b, float c) => MathF.Min(MathF.Min(a, b), c);

    public static float Max(float a, float b, float c) => MathF.Max(MathF.Max(a, b), c);

    public static Vector2 Min(Vector2 a, Vector2 b, Vector2 c) => new(Min(a.X, b.X, c.X), Min(a.Y, b.Y, c.Y));

    public static Vector2 Max(Vector2 a, Vector2 b, Vector2 c) => new(Max(a.X, b.X, c.X), Max(a.Y, b.Y, c.Y));

    /// <summary>Moves a corner away from the centre, with its texture coordinate, and notes the box that it may sample.</summary>
    /// <param name="triX">The triangle's more horizontal edge, along which the texture changes by <paramref name="uvX"/>.</param>
    public static Vertex SetNewPosAndUV(
        Vertex vertex, int width, Vector2 centre, Vector2 triX, Vector2 triY, Vector2 uvX, Vector2 uvY,
        (Vector2 Min, Vector2 Max) box)
    {
        var outward = new Vector2(vertex.Position.X > centre.X ? width : -width, vertex.Position.Y > centre.Y ? width : -width);
        vertex.Position += outward.WithZ();
        // Texture change per unit of edge, times the distance moved, keeps the picture in place as
        // the corner moves. With width 2, triX (10,0) and uvX (1,0), a right-hand corner gains
        // 0.2. Too short an edge would divide by zero, so the coordinate then stays.
        if (triX.Length() > ShortestEdge && triY.Length() > ShortestEdge)
            vertex.Uv0 += uvX / triX.Length() * (triX.X > 0 ? outward.X : -outward.X)
                + uvY / triY.Length() * (triY.Y > 0 ? outward.Y : -outward.Y);
        (vertex.Uv1, vertex.Uv2) = box;
        return vertex;
    }

    protected override void OnCreate()
    {
        if (!CheckShader())
            return;
        SetParams();
        Refresh();
    }

    /// <summary>
    /// The span is the list's own storage, so vertices change in place and the list must not grow
    /// or shrink meanwhile.
    /// </summary>
    protected override void Modify(List<Vertex> triangles) => ProcessVertices(CollectionsMarshal.AsSpan(triangles));

    private static float Flatness(Vector2 edge) => edge.Length() > ShortestEdge ? MathF.Abs(edge.X) / edge.Length() : 0;

    private void ProcessVertices(Span<Vertex> stream)
    {
        for (; stream.Length >= 3; stream = stream[3..])
        {
            var (k, l, m) = (stream[0].Position.XY(), stream[1].Position.XY(), stream[2].Position.XY());
            var (uvK, uvL, uvM) = (stream[0].Uv0, stream[1].Uv0, stream[2].Uv0);
            var centre = (Min(k, l, m) + Max(k, l, m)) / 2;
            var box = (Min(uvK, uvL, uvM), Max(uvK, uvL, uvM));
            // The flatter of the first two edges becomes triX, paired with its own texture change.
            // Corners (0,0), (0,10), (10,10) give flatness 0 and 1, so triX is (10,0) and triY is
            // (0,10).
            var (triX, triY, uvX, uvY) = Flatness(l - k) > Flatness(m - l)
                ? (l - k, m - l, uvL - uvK, uvM - uvL)
                : (m - l, l - k, uvM - uvL, uvL - uvK);
            foreach (ref var corner in stream[..3])
                corner = SetNewPosAndUV(corner, OutlineWidth, centre, triX, triY, uvX, uvY, box);
        }
    }
}
