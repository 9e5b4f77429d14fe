namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>A fly effect: an object that follows a path while a skeleton and particles play, and is then put back.</summary>
public abstract class PathAnimationPlayer : Component
{
    public required SceneObject animateObj;
    public float duration;
    public LoomBezierPathUtils? pathUtils;
    public Curve curve = Curve.Between(0, 1);
    public string animName = "";
    public ParticlePlayer? particlePlayer;

    /// <summary>The seconds after which the object is put back and the particles stop.</summary>
    public float stopTime;

    protected abstract SkeletonState? SkeletonState { get; }

    public void PlayAnimation()
    {
        if (MoveToStart() is { } path)
            animateObj.MoveAlong(path, duration).Eased(curve);
        SkeletonState?.Clear(0);
        SkeletonState?.Play(0, animName);
        particlePlayer?.StopParticles();
        particlePlayer?.PlayParticles();
        StartRoutine(AnimationComplete());
    }

    private IEnumerable<Wait> AnimationComplete()
    {
        yield return Wait.Seconds(stopTime);
        MoveToStart();
        particlePlayer?.StopParticles();
    }

    private Vector3[]? MoveToStart()
    {
        var path = pathUtils?.GetBezierPath();
        if (path is [var first, ..])
            animateObj.Position = first;
        return path;
    }
}
