namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The saved record of the last launch.</summary>
public sealed class GameBaseData
{
    /// <summary>In server seconds.</summary>
    public long lastLaunchTime;
}
