/*
 * Plays sounds through LoomAudioPlayer and reads the outcome from Played, the rig's record of
 * clips, and from Sounds, which finds running music by its id.
 */
namespace Dearloom.Tests.Shell;

public class AudioPlayerTests : TestGame
{
    [Fact]
    public void Every_named_sound_and_tune_has_a_clip_of_its_own()
    {
        // Reflection picks up every public Play method without parameters, so a new one is tested
        // unasked. Sounds that need an argument are added by hand.
        var named = typeof(LoomAudioPlayer).GetMethods()
            .Where(method => method.Name.StartsWith("Play") && method.GetParameters() is [])
            .Select(method => method.CreateDelegate<Action>())
            .Concat(Enumerable.Range(1, 9).Select(level => (Action)(() => LoomAudioPlayer.PlayMerge(level))))
            .Concat(Enum.GetNames<BGMName>().Select(tune => (Action)(() => LoomBgmDebugger.TryToPlayBgm(tune))))
            .Append(() => LoomAudioPlayer.PlayStoryBGM("story_BGM"))
            .ToList();

        named.ForEach(play => play());
        // A clip shared by two names, or one that fails to play, makes the distinct count fall
        // short.
        Assert.Equal(named.Count, Played.DistinctBy(sound => sound.Clip).Count());

        // Levels above 9 use the clip of level 9.
        LoomAudioPlayer.PlayMerge(15);
        Assert.Equal(("SfxMergelv9", 0.9f), (Played[^1].Clip.Name, Played[^1].Volume));
    }

    [Fact]
    public void Home_music_swells_and_gives_way_to_story_music_which_does_not_restart()
    {
        LoomAudioPlayer.PlayHomeBGM("merge");
        var home = Sounds.FindMusic(LoomAudioPlayer.s_HomeBGMID)!;
        Run(2.4f);
        Assert.Equal(0.3f, home.Volume, 0.01f);

        LoomAudioPlayer.PlayStoryBGM("story_BGM");
        LoomAudioPlayer.PlayStoryBGM("story_BGM");
        Run(5);
        // The second story call adds no entry, so the tune plays on.
        Assert.Equal(["merge", "story_BGM"], Played.Select(sound => sound.Clip.Name));
        Assert.Equal((false, 1), (home.IsPlaying, Sounds.FindMusic(LoomAudioPlayer.s_CurrentBGMID)!.Volume));
    }

    [Fact]
    public void The_switches_outlast_a_crash_and_keep_the_game_silent()
    {
        (LoomAudioPlayer.CanPlayBGM, LoomAudioPlayer.CanPlaySound) = (false, false);
        // Killing the game shows that the switches were stored before any orderly exit.
        Restart(killed: true);

        LoomAudioPlayer.PlayHomeBGM("merge");
        LoomAudioPlayer.PlayStoryBGM("story_BGM");
        LoomAudioPlayer.PlayButtonClick();
        Assert.Empty(Played);
    }
}
