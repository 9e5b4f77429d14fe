using Dearloom.Game.Merge.Board;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Support;

// What the board tests share: the world, and a restart that comes back to it.
public partial class TestGame
{
    public static GameWorld World => GameWorld.Current;

    /// <summary>Quits, stays away for a while and comes back to the board.</summary>
    public void RestartOnBoard(float secondsAway = 0, bool killed = false)
    {
        Restart(killed);
        DeviceTime.Now += TimeSpan.FromSeconds(secondsAway);
        this.OpenBoard();
    }
}
