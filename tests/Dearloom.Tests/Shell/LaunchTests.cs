/*
 * Boots the game in a simulated session and checks the launch screen, the transition over the
 * change of scene, and the fit to a tall display. Each test owns its TestGame, moves it on with
 * Run or a wait on Player, then reads view fields and global state such as Scene and Camera.Main.
 */
using Dearloom.Game.Treatment.Flow;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Shell;

public class LaunchTests
{
    [Fact]
    public void A_new_player_goes_behind_the_transition_straight_into_the_first_level()
    {
        using var game = new TestGame();
        game.Boot();
        var screen = game.Player.WaitFor<LoomLaunchView>();
        var transition = game.Player.WaitFor<CutView>(patience: 2.5f);
        Assert.Equal(1, screen.m_Progress, 0.02f);

        // These two runs bracket the handover. The launch view must outlive the first 0.95 s and
        // be gone by 1.1 s, while the transition still covers the centre of the screen.
        game.Run(0.95f);
        Assert.True(screen.IsAlive());
        game.Run(0.15f);
        Assert.Equal((false, "ASMR", 1), (screen.IsAlive(), Scene.Name, AsmrScene.LevelNum));
        Assert.True(HitTest.Top(Screen.Size / 2)?.Target.IsUnder(transition.Owner));

        game.Run(0.95f);
        Assert.False(transition.IsAlive());
        Assert.Equal(Sounds.NoTrack, LoomAudioPlayer.s_HomeBGMID);
    }

    [Fact]
    public void The_picture_and_the_camera_fit_a_taller_screen()
    {
        using var game = new TestGame(GameRig.RealGame() with { ScreenSize = new(1080, 2400) });
        game.Boot();
        var screen = game.Player.WaitFor<LoomLaunchView>();
        game.Run(0.3f);

        Assert.Equal(1.02679f, screen.m_BackgroundImage.Owner.LocalScale.Y, 1e-4f);
        Assert.Equal(13.8f, Camera.Main!.OrthographicSize, 1e-3f);
        Assert.Equal(0, screen.m_SplashImage.Alpha);
    }

    [Fact]
    public void The_transition_clears_even_when_the_work_behind_it_fails()
    {
        using var game = new TestGame();
        var hasFinished = false;
        // The first callback is the work done behind the transition and throws. Its message must
        // reach the error log, and the second callback must run all the same.
        CutView.ShowCutView(() => throw new InvalidOperationException("no such level"), () => hasFinished = true);
        game.Player.WaitOutTransition();

        game.ExpectError("no such level");
        Assert.True(hasFinished);
    }
}
