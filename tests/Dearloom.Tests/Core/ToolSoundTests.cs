/*
 * Checks the sound manager from its real prefab: which clips it plays, when a sound may repeat,
 * and how a loop fades. Played lists the sounds that were started, while the state of the loop is
 * read from LoopSoundPlayer.
 */
namespace Dearloom.Tests.Core;

public sealed class ToolSoundTests : TestGame
{
    private readonly SoundMgr sounds;

    public ToolSoundTests() => sounds = ResManager.Load<Template>("Prefabs/Obj/Sound.prefab")!.Instantiate<SoundMgr>();

    [Fact]
    public void Every_sound_name_and_the_music_have_a_clip()
    {
        // Leaves out the lowest value of the enum. For the others, the name must also be the name
        // of the clip.
        var names = Enum.GetValues<SoundName>()[1..];
        sounds.PlayBGM();
        Array.ForEach(names, name => sounds.PlaySound(name));
        Assert.Equal(["treatment_music", .. names.Select(name => $"{name}")], Played.Select(sound => sound.Clip.Name));
    }

    [Fact]
    public void A_sound_cannot_start_again_until_it_is_over()
    {
        sounds.PlaySound(SoundName.foam);
        // Stops 0.05 seconds short of the end, where a repeat is ignored; the later 0.1 seconds
        // lead just past it.
        Run(Played[0].Clip.Length - 0.05f);
        sounds.PlaySound(SoundName.foam);
        Assert.Single(Played);
        Run(0.1f);
        sounds.PlaySound(SoundName.foam);
        Assert.Equal(2, Played.Count);
    }

    [Fact]
    public void A_loop_fades_out_in_half_a_second_and_is_left_ready_at_full_volume()
    {
        sounds.PlaySound(SoundName.shave, loop: true);
        sounds.StopSoundGradual();
        // Half of the half-second fade, hence a volume near 0.5.
        Run(0.25f);
        Assert.Equal(0.5, sounds.LoopSoundPlayer.Volume, 1);
        Run(0.3f);
        Assert.Equal(
            (false, 1f, SoundName.none),
            (sounds.LoopSoundPlayer.IsPlaying, sounds.LoopSoundPlayer.Volume, sounds.currentSoundName));
    }

    [Fact]
    public void A_loop_started_during_a_repeated_fade_plays_on()
    {
        sounds.PlaySound(SoundName.shave, loop: true);
        sounds.StopSoundGradual();
        // The second request must not leave a fade behind that would silence the loop started
        // next; the ten seconds below outlast any such fade.
        sounds.StopSoundGradual();
        Run(0.2f);
        sounds.PlaySound(SoundName.dryer, loop: true);
        Run(10);
        Assert.Equal((true, 1f), (sounds.LoopSoundPlayer.IsPlaying, sounds.LoopSoundPlayer.Volume));
    }

    [Fact]
    public void Nothing_plays_with_the_switches_off()
    {
        LoomAudioPlayer.CanPlayBGM = LoomAudioPlayer.CanPlaySound = false;
        sounds.PlayBGM();
        sounds.PlaySound(SoundName.foam);
        Assert.Empty(Played);
    }
}
