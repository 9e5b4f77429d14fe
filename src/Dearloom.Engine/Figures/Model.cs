namespace Dearloom.Engine.Figures;

/// <summary>A shape that follows bones. It is built when it is first drawn, so a game without a renderer never builds it.</summary>
public sealed class Model(IReadOnlyList<Joint> joints, Func<ModelShape> build) : Asset
{
    public IReadOnlyList<Joint> Joints => joints;

    public ModelShape Shape => field ??= build();
}
