namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The player's level, which grows with the experience that story tasks pay.</summary>
public sealed class PlayerLevelController : Singleton<PlayerLevelController>
{
    public int CurrentLevel { get; } = SaveDataHelper.Load("m_plk", 1);
}
