namespace Dearloom.Baker.Sound.Recipes;

/// <summary>A value that moves through evenly spaced points over a layer's length, and then stays at the last.</summary>
public readonly struct Contour(float[] points)
{
    public float At(float progress)
    {
        var position = progress * (points.Length - 1);
        var index = (int)position;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], position - index);
    }
}
