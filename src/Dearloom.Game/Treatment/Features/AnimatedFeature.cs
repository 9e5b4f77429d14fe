namespace Dearloom.Game.Treatment.Features;

/// <summary>A feature whose tool is a skeleton that plays one animation after another.</summary>
public abstract class AnimatedFeature : Feature
{
    public required Skeleton skeleton;

    /// <summary>Sets track 0 going. What follows is dropped if the animation is replaced before its end.</summary>
    protected void Play(string animation, Action? then = null, float speed = 1)
    {
        skeleton.State.TimeScale = speed;
        skeleton.State.Play(0, animation).OnComplete(_ =>
        {
            Log.Info($"'{animation}' has played.");
            then?.Invoke();
        });
    }

    /// <summary>Shows an animation's first frame, and waits there for <see cref="Resume"/>.</summary>
    protected void Cue(string animation, Action? then = null) => Play(animation, then, speed: 0);

    protected void Resume() => skeleton.State.TimeScale = 1;
}
