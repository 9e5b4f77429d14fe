namespace Dearloom.Engine.Audio;

/// <summary>A piece of music that <see cref="Sounds"/> is playing. Its fades run on real time.</summary>
public sealed class MusicTrack : Component
{
    private Voice voice = null!;
    private float fadeOut;
    private Fade level;
    private Fade entrance;
    private Fade farewell = new(1, 1, 0);

    public int TrackId { get; private set; }

    public SoundClip Clip { get; private set; } = null!;

    /// <summary>How loud it is at this moment, fades included.</summary>
    public float Volume => voice.Volume;

    public bool IsPlaying => voice.IsPlaying;

    public bool IsPaused => voice.IsPaused;

    /// <summary>It has been stopped and is fading out.</summary>
    public bool IsStopping { get; private set; }

    internal bool IsFinished => voice.IsFinished;

    /// <summary>Moves from the present volume to a new one, in place of any earlier change. A fade-in goes on over it.</summary>
    public void SetVolume(float volume, float seconds = 0)
    {
        level = new Fade(level.Value, volume, seconds);
        Apply();
    }

    public void Pause() => voice.IsPaused = true;

    public void Resume() => voice.IsPaused = false;

    /// <summary>Fades out over its fade-out time, and is then gone.</summary>
    public void Stop()
    {
        if (IsStopping)
            return;
        IsStopping = true;
        farewell = new Fade(1, 0, fadeOut);
        Apply();
    }

    internal static MusicTrack Begin(int id, SoundClip clip, float volume, bool loop, float fadeIn, float fadeOut)
    {
        var (level, entrance) = (new Fade(volume, volume, 0), new Fade(0, 1, fadeIn));
        var voice = Voice.Start(clip, volume * entrance.Value, loop: loop);
        return new MusicTrack { TrackId = id, Clip = clip, voice = voice, level = level, entrance = entrance, fadeOut = fadeOut };
    }

    protected override void OnUpdate()
    {
        if (!IsPaused)
            (level, entrance) = (level.After(Clock.RealDelta), entrance.After(Clock.RealDelta));
        farewell = farewell.After(Clock.RealDelta);
        Apply();
        if (IsFinished)
            Owner.Destroy();
    }

    protected override void OnDestroy() => voice.Stop();

    private void Apply()
    {
        voice.Volume = level.Value * entrance.Value * farewell.Value;
        if (farewell.Value == 0)
            voice.Stop();
    }

    private readonly record struct Fade(float From, float To, float Seconds, float Elapsed = 0)
    {
        public float Value => Elapsed >= Seconds ? To : float.Lerp(From, To, Elapsed / Seconds);

        public Fade After(float seconds) => this with { Elapsed = Elapsed + seconds };
    }
}
