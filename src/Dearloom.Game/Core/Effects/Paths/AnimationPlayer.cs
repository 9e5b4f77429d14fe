namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>A fly effect on a canvas, with an icon and a trail.</summary>
public sealed class AnimationPlayer : PathAnimationPlayer
{
    public UiSkeleton? skeletonAnim;
    public required SceneObject BoneIcon;
    public required ParticleEmitter FlyTailParticle;

    protected override SkeletonState? SkeletonState => skeletonAnim?.State;
}
