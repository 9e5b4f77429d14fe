namespace Dearloom.Engine.Figures;

/// <summary>
/// A shape that follows bones. It is built when it is first drawn, so a game without a renderer never builds it.
/// </summary>
/// <param name="build">It may be called on another thread, so it must not touch the game.</param>
public sealed class Model(IReadOnlyList<Joint> joints, Func<Detail, ModelShape> build) : Asset
{
    private readonly Lazy<ModelShape>[] shapes =
        [.. Enum.GetValues<Detail>().Select(detail => new Lazy<ModelShape>(() => build(detail)))];

    private Task? closeUp;

    public IReadOnlyList<Joint> Joints => joints;

    public ModelShape ShapeFor(Detail detail)
    {
        var shape = shapes[(int)detail].Value;

        // A zoom must not stumble over building the close-up.
        closeUp ??= Task.Run(BuildCloseUp);
        return shape;
    }

    private ModelShape BuildCloseUp() => shapes[(int)Detail.Fine].Value;
}
