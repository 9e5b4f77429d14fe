namespace Dearloom.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it. It is silent while it is not running.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;

    /// <summary>Putting another clip on stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                voice?.Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; anything else is clamped.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Apply();
        }
    } = 1;

    /// <summary>The speed of playing: 2 is twice as fast and an octave higher.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Whether its own clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    // A neighbour may play it from its own creation handler, before this one has been told that it is running.
    private bool CanBeHeard => Enabled && !IsDestroyed && Owner is { IsActiveInScene: true };

    /// <summary>Plays the clip from its start. With no clip there is silence.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is not null && CanBeHeard ? Voice.Start(Clip, Volume, Pitch, Loop) : null;
    }

    /// <summary>Plays a clip once over whatever is playing, at this source's volume and pitch.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        oneShots.RemoveAll(static shot => shot.IsFinished);
        if (clip is not null && CanBeHeard)
            oneShots.Add(Voice.Start(clip, Volume, Pitch));
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        voice?.Stop();
        oneShots.ForEach(static shot => shot.Stop());
        oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    private void Apply()
    {
        voice?.Adjust(Volume, Pitch, Loop);
        foreach (var shot in oneShots)
            shot.Adjust(Volume, Pitch, loop: false);
    }
}
