namespace Dearloom.Engine.Diagnostics;

/// <summary>Lines that show a developer where unseen things lie. Nothing is drawn until they are switched on.</summary>
public static class DebugLines
{
    private const float Width = 0.02f;

    private static readonly PerGame<bool> areShown = new();

    public static bool AreShown
    {
        get => areShown.Value;
        set => areShown.Value = value;
    }

    public static void DrawLoop(IEnumerable<Vector2> corners, Colour colour, float seconds)
    {
        if (!AreShown)
            return;

        var line = new LineRenderer { IsClosed = true, Width = Width, Colour = colour, SortingOrder = short.MaxValue };
        line.Points.AddRange(corners.Select(corner => corner.WithZ()));
        new SceneObject(nameof(DebugLines)).With(line).DestroyAfter(seconds);
    }
}
