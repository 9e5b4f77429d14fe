namespace Dearloom.Engine.Skeletons;

/// <summary>One playing of an animation on a track of a <see cref="SkeletonState"/>.</summary>
public sealed class SkeletonTrack
{
    internal SkeletonTrack(RigAnimation animation, bool loops) => (Animation, Loops) = (animation, loops);

    /// <summary>Raised at the end, and at the end of each lap of a loop; never once it has been replaced or cleared.</summary>
    public event Action<SkeletonTrack>? Completed;

    public RigAnimation Animation { get; }
    public string Name => Animation.Name;
    public float Length => Animation.Length;
    public bool Loops { get; }
    public float Time { get; internal set; }

    /// <summary>It has ended and now holds its last frame.</summary>
    public bool IsDone { get; internal set; }

    internal int NextCue { get; set; }

    public SkeletonTrack OnComplete(Action<SkeletonTrack> listener)
    {
        Completed += listener;
        return this;
    }

    internal void Complete() => Guard.Run(this, static track => track.Completed?.Invoke(track));
}
