namespace Dearloom.Engine.Skeletons;

/// <summary>What a skeleton is playing: an animation on each of ten tracks, the higher over the lower.</summary>
public sealed class SkeletonState
{
    public const int TrackCount = 10;

    private readonly SkeletonRig rig;
    private readonly SkeletonTrack?[] tracks = new SkeletonTrack?[TrackCount];
    private readonly SkeletonTrack?[] advancing = new SkeletonTrack?[TrackCount];

    internal SkeletonState(SkeletonRig rig) => this.rig = rig;

    /// <summary>Raised with the name of each cue that an animation passes.</summary>
    public event Action<string>? Cued;

    /// <summary>0 holds every track where it is.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Goes up whenever the pose may have changed.</summary>
    internal int Version { get; private set; }

    public SkeletonTrack? this[int track] => tracks[track];

    /// <summary>Replaces what is on a track. An unknown name is an error, and ends at once so that no step hangs.</summary>
    public SkeletonTrack Play(int track, string animation, bool loop = false)
    {
        var found = rig.FindAnimation(animation);
        if (found is null)
            Log.Error($"{rig} has no animation '{animation}'.");
        Version++;
        return tracks[track] = new(found ?? new(animation), loop);
    }

    /// <summary>Takes a track's animation, and all its effect, away at once.</summary>
    public void Clear(int track)
    {
        tracks[track] = null;
        Version++;
    }

    public void ClearAll()
    {
        Array.Clear(tracks);
        Version++;
    }

    internal void Apply(Span<float> pose)
    {
        foreach (var track in tracks)
            track?.Animation.Apply(track.Time, pose);
    }

    internal void Advance(float seconds)
    {
        var step = seconds * TimeScale;
        if (step <= 0)
            return;

        // What listeners start must show its first frame before it moves.
        tracks.CopyTo(advancing, 0);
        for (var i = 0; i < TrackCount; i++)
        {
            if (advancing[i] is { IsDone: false } track)
                Advance(i, track, step);
        }
    }

    private void Advance(int index, SkeletonTrack track, float step)
    {
        var reached = track.Time + step;
        if (!Seek(index, track, MathF.Min(reached, track.Length)) || reached < track.Length)
            return;

        track.IsDone = !track.Loops || track.Length == 0;
        track.Complete();
        if (track.IsDone)
            return;
        track.NextCue = 0;
        Seek(index, track, reached % track.Length);
    }

    // Returns whether the track is still playing after its listeners have had their say.
    private bool Seek(int index, SkeletonTrack track, float time)
    {
        track.Time = time;
        Version++;
        var cues = track.Animation.Cues;
        while (tracks[index] == track && track.NextCue < cues.Count && cues[track.NextCue].Time <= time)
            Guard.Run((Cued, cues[track.NextCue++].Name), static cue => cue.Cued?.Invoke(cue.Name));
        return tracks[index] == track;
    }
}
