/*
 * Keeps one track id for the home tune, one for the story tune and one for the latest started,
 * each held per game. Both tunes start through StartMusic, which records the latest id, and end
 * through StopMusic, which clears only the tune's own id. Starting and resuming depend on the
 * player's music switch; stopping does not.
 */
namespace Dearloom.Game.Shell.Audio;

// The two tunes, home and story: each starts quietly and swells, and stops with or without a fade.
public static partial class LoomAudioPlayer
{
    public const float s_MusicVolume = 0.4f;

    private const float HomeStartVolume = 0.2f;
    private const float StoryStartVolume = 0.1f;
    private const float StoryVolume = 1;
    private const float FadeSeconds = 0.2f;
    private const float SwellSeconds = 4.8f;

    private static readonly PerGame<int> homeId = new(() => Sounds.NoTrack);
    private static readonly PerGame<int> storyId = new(() => Sounds.NoTrack);
    private static readonly PerGame<int> currentId = new(() => Sounds.NoTrack);

    public static int s_HomeBGMID => homeId.Value;
    public static int s_StoryBGMID => storyId.Value;

    /// <summary>Whichever of the two was started last.</summary>
    public static int s_CurrentBGMID => currentId.Value;

    /// <summary>Starts from the beginning, even if the same tune is playing.</summary>
    public static void PlayHomeBGM(string Name)
    {
        if (CanPlayBGM)
            homeId.Value = StartMusic(Name, HomeStartVolume, s_MusicVolume);
    }

    /// <summary>Leaves story music that is already playing alone.</summary>
    public static void PlayStoryBGM(string Name)
    {
        // A track that is missing, not playing or already stopping fails the pattern, so story
        // music can start again while the old track is still fading out.
        if (CanPlayBGM && Sounds.FindMusic(s_StoryBGMID) is not { IsPlaying: true, IsStopping: false })
            storyId.Value = StartMusic(Name, StoryStartVolume, StoryVolume);
    }

    public static void StopHomeBGM(bool fade) => StopMusic(homeId, fade);
    public static void PauseHomeBGM() => Sounds.FindMusic(s_HomeBGMID)?.Pause();
    public static void ResumeHomeBGM() => WhileMusicIsOn(s_HomeBGMID)?.Resume();

    public static void StopStoryBGM(bool fade) => StopMusic(storyId, fade);
    public static void PauseStoryBGM() => Sounds.FindMusic(s_StoryBGMID)?.Pause();
    public static void ResumeStoryBGM() => WhileMusicIsOn(s_StoryBGMID)?.Resume();

    public static void PauseCurrentBGM() => WhileMusicIsOn(s_CurrentBGMID)?.Pause();
    public static void ResumeCurrentBGM() => WhileMusicIsOn(s_CurrentBGMID)?.Resume();

    /// <summary>
    /// Gives null when music is switched off, which turns the callers' ?. into no action.
    /// </summary>
    private static MusicTrack? WhileMusicIsOn(int id) => CanPlayBGM ? Sounds.FindMusic(id) : null;

    private static int StartMusic(string name, float startVolume, float fullVolume)
    {
        var id = Sounds.PlayMusic(ClipNamed(name), startVolume, loop: true, keepAcrossScenes: true, FadeSeconds, FadeSeconds);
        // The track begins at the start volume and is then sent towards the full one: home music
        // goes from 0.2 to 0.4, story music from 0.1 to 1.
        Sounds.FindMusic(id)?.SetVolume(fullVolume, SwellSeconds);
        return currentId.Value = id;
    }

    /// <summary>
    /// Takes the holder and not the number, so that it can reset the id to NoTrack.
    /// </summary>
    private static void StopMusic(PerGame<int> id, bool fade)
    {
        if (Sounds.FindMusic(id.Value) is not { } track)
            return;

        // The track was started with fade times, so it is silenced before Stop when no fade is
        // wanted.
        if (!fade)
            track.SetVolume(0);
        track.Stop();
        id.Value = Sounds.NoTrack;
    }
}
