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
}
