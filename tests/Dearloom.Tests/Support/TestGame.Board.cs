using Dearloom.Game.Merge.Board;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Support;

public partial class TestGame
{
    /// <summary>A new player's game, on the first board.</summary>
    /// <param name="arrange">Changes the profile just before the board is entered.</param>
    public static TestGame OnBoard(Action? arrange = null, int? playerLevel = null)
    {
        var game = new TestGame();
        game.OpenBoard(arrange, playerLevel);
        return game;
    }

    public static TestGame OnEmptyBoard(int playerLevel = 1)
    {
        var game = new TestGame();
        game.OpenEmptyBoard(playerLevel);
        return game;
    }

    public static GameWorld World => GameWorld.Current;

    /// <summary>Quits, stays away for a while and comes back to the board.</summary>
    public void RestartOnBoard(float secondsAway = 0, bool killed = false)
    {
        Restart(killed);
        DeviceTime.Now += TimeSpan.FromSeconds(secondsAway);
        this.OpenBoard();
    }
}
