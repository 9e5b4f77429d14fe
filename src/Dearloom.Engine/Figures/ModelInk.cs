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

    private static readonly Vector4 Darkening = new(0.66f, 0.56f, 0.62f, 1);

    private static readonly Shader Line = new("Lines/Ink", """
        vec4 shade() { return tint * clamp((1.0 - abs(uv0.x)) * uv0.y, 0.0, 1.0); }
        """);

    private readonly Material ink = new(Line) { Depth = DepthUse.Test };

    // The line's colour at each vertex of the shape last drawn, made anew when the shape changes.
    private ModelShape? tonedShape;
    private Pixel[] tones = [];

    public override void Draw(DrawList list)
    {
        var lens = list.Optics;
        if (Owner.Get<ModelRenderer>() is not { Enabled: true, Shown: { } detail and not Detail.Sketch } renderer)
            return;

        var (shape, mesh) = (renderer.Model.ShapeFor(detail), list.BorrowMesh());
        if (shape != tonedShape)
            (tonedShape, tones) = (shape, [.. shape.Vertices.Select(Tone)]);
        var facesEye = renderer.FacesEye;
        foreach (ref readonly var edge in shape.Edges.AsSpan())
        {
            var isSeen = edge.Other == ModelEdge.None
                ? facesEye[edge.Triangle] || edge.Triangle >= shape.SolidCount
                : facesEye[edge.Triangle] != facesEye[edge.Other];
            if (isSeen)
            {
                var (from, to) = (renderer.Posed[edge.From].Position, renderer.Posed[edge.To].Position);
                AddStroke(mesh, from, to, tones[edge.From], tones[edge.To], lens);
            }
        }
        list.Add(mesh.Vertices, mesh.Indices, Matrix4x4.Identity, null, ink, renderer.SharedMaterial?.Tint);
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
