namespace Dearloom.Game.Core.TreatmentSupport;

/// <summary>The treatment scene's music and tool sounds. A sound does not start again while it counts as playing.</summary>
public sealed class SoundMgr : Component
{
    private const float RepeatMargin = 0.01f;
    private const float LoopFadePerSecond = 2;
    private const float MusicFadeSeconds = 0.3f;

    private static readonly PerGame<SoundMgr> instance = new();

    public required SoundSource BGMPlayer;
    public required SoundSource SoundPlayer;
    public required SoundSource LoopSoundPlayer;

    /// <summary>The first is the default track.</summary>
    public required List<SoundClip> BGMs;

    private Routine? stopFadeRoutine;

    /// <summary>The one made last. It goes with its scene, and is then a destroyed component until the next is made.</summary>
    public static SoundMgr Instance => instance.Value;

    public SoundName currentSoundName { get; private set; }

    public void PlaySound(SoundName soundName, bool loop = false, float playSpeed = 1)
    {
        if (!LoomAudioPlayer.CanPlaySound || soundName == currentSoundName)
            return;

        currentSoundName = soundName;
        var clip = ResManager.Load<SoundClip>($"Sounds/{soundName}.wav");
        if (clip is null)
            Log.Warning($"There is no treatment sound called '{soundName}'.");

        if (loop)
            PlayLoop(clip, playSpeed);
        else
            StartRoutine(PlayOnce(clip, playSpeed));
    }

    /// <summary>Stops the looping sound at once.</summary>
    public void StopSound()
    {
        currentSoundName = SoundName.none;
        LoopSoundPlayer.Pause();
        LoopSoundPlayer.Volume = 1;
    }

    /// <summary>Fades the looping sound out, in half a second from full volume.</summary>
    public void StopSoundGradual()
    {
        // An earlier fade left running would silence whichever loop is started next.
        stopFadeRoutine?.Stop();
        stopFadeRoutine = StartRoutine(FadeLoopOut());
    }

    public void PlayBGM()
    {
        if (LoomAudioPlayer.CanPlayBGM)
            PlayTrack(0);
    }

    public void PauseBGM() => BGMPlayer.Pause();

    public void ChangeBGMVolume(float v)
    {
        if (BGMPlayer.Clip is null)
            PlayTrack(0);
        BGMPlayer.FadeTo(v, MusicFadeSeconds);
    }

    /// <summary>Fades the music out, and another track in.</summary>
    public void onChangeBGM(int id, float volume)
    {
        Log.Info($"Change BGM:{id}");
        Tweens.Kill(BGMPlayer);
        BGMPlayer.FadeTo(0, MusicFadeSeconds).WhenDone(() =>
        {
            PlayTrack(id);
            BGMPlayer.FadeTo(volume, MusicFadeSeconds);
        });
    }

    public void OpenSound() => EnableSources(true);

    public void CloseSound() => EnableSources(false);

    protected override void OnCreate() => instance.Value = this;

    private void EnableSources(bool enabled) => BGMPlayer.Enabled = SoundPlayer.Enabled = LoopSoundPlayer.Enabled = enabled;

    private void PlayTrack(int id)
    {
        BGMPlayer.Clip = BGMs[id];
        BGMPlayer.Play();
    }

    private void PlayLoop(SoundClip? clip, float playSpeed)
    {
        if (stopFadeRoutine is { IsDone: false })
        {
            stopFadeRoutine.Stop();
            Log.Info("A new looping sound cuts the fade short.");
        }

        (LoopSoundPlayer.Volume, LoopSoundPlayer.Clip, LoopSoundPlayer.Pitch) = (1, clip, playSpeed);
        LoopSoundPlayer.Play();
    }

    private IEnumerable<Wait> PlayOnce(SoundClip? clip, float playSpeed)
    {
        if (clip is not null)
        {
            SoundPlayer.Pitch = playSpeed;
            SoundPlayer.PlayOnce(clip);
            yield return Wait.Seconds(clip.Length + RepeatMargin);
        }
        currentSoundName = SoundName.none;
    }

    private IEnumerable<Wait> FadeLoopOut()
    {
        var volume = LoopSoundPlayer.Volume;
        yield return Wait.Frame;
        while (volume >= 0)
        {
            volume -= LoopFadePerSecond * Clock.Delta;
            LoopSoundPlayer.Volume = volume;
            yield return Wait.Frame;
        }

        Log.Info("The looping sound has faded out.");
        StopSound();
    }
}
