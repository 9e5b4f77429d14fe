namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>A fly effect in the world.</summary>
public sealed class AnimationPlayer_2D : PathAnimationPlayer
{
    public Skeleton? skeletonAnim;

    protected override SkeletonState? SkeletonState => skeletonAnim?.State;
}
