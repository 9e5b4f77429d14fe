namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>The sums of stamp sizes.</summary>
public static class Helper
{
    /// <summary>Width over height of the first texture that is there; 1 without one.</summary>
    public static float GetAspect(Texture? first, Texture? second) =>
        (first ?? second) is { } texture ? texture.Size.X / texture.Size.Y : 1;

    /// <summary>Narrows or flattens a size to the proportions, so that it never grows.</summary>
    public static Vector3 ScaleAspect(Vector3 size, float aspect) =>
        aspect <= 1 ? size with { X = size.X * aspect } : size with { Y = size.Y / aspect };

    /// <summary>How far a stamp of this size can reach when it is drawn through the positions.</summary>
    public static float GetRadius(Vector3 size, params Vector3[] positions) =>
        (positions is [] ? size : size + positions.Aggregate(Vector3.Max) - positions.Aggregate(Vector3.Min)).Length();
}
