namespace Dearloom.Engine.Ui.Canvases;

/// <summary>How many screen pixels a unit of a screen-filling canvas covers. The default is one.</summary>
public readonly record struct CanvasScaling
{
    private Vector2 Reference { get; init; }
    private float? HeightWeight { get; init; }

    public static CanvasScaling Constant => default;

    /// <summary>The whole reference size is always on screen; the canvas grows on the axis that has room to spare.</summary>
    public static CanvasScaling Expand(Vector2 reference) => new() { Reference = reference };

    /// <summary>The reference width fills the screen at weight 0, the reference height at 1.</summary>
    public static CanvasScaling Match(Vector2 reference, float heightWeight) =>
        new() { Reference = reference, HeightWeight = heightWeight };

    public float FactorOn(Vector2 screen)
    {
        if (Reference == Vector2.Zero)
            return 1;

        var ratio = screen / Reference;
        return HeightWeight is { } weight
            ? MathF.Pow(ratio.X, 1 - weight) * MathF.Pow(ratio.Y, weight)
            : MathF.Min(ratio.X, ratio.Y);
    }
}
