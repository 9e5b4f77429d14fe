namespace Dearloom.Engine.Skeletons;

/// <summary>The parts and animations of a 2D skeleton, shared by its copies. Written with a <see cref="RigBuilder"/>.</summary>
public sealed class SkeletonRig : Asset
{
    private readonly Dictionary<string, RigAnimation> animations;

    internal SkeletonRig(RigLayout layout, IEnumerable<RigAnimation> animations)
    {
        Layout = layout;
        this.animations = animations.ToDictionary(animation => animation.Name);
    }

    internal static SkeletonRig Empty { get; } = new RigBuilder(_ => null).Build();

    public IReadOnlyCollection<RigAnimation> Animations => animations.Values;

    internal RigLayout Layout { get; }

    public RigAnimation? FindAnimation(string name) => animations.GetValueOrDefault(name);
}
