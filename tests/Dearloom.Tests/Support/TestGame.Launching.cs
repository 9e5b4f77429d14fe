using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Support;

public partial class TestGame
{
    /// <summary>A new player's game, past the launch and so in the first level.</summary>
    public static TestGame Launched()
    {
        var game = new TestGame();
        game.Player.Launch();
        return game;
    }

    /// <summary>Boots, and stops with the services started and the data prepared, before any screen but the launch screen.</summary>
    public void Prepare()
    {
        Boot();
        var screen = Player.WaitFor<LoomLaunchView>();
        Player.WaitUntil(() => screen.Entry is { LoadingProgress: >= 1 }, "the data to be prepared");
        WindowManagerV2.CloseView(screen.Owner, WindowManagerV2.NormalWindowOrder);
        screen.Enabled = false;
        Step();
    }
}
