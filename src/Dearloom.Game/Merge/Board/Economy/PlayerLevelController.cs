namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The player's level, which grows with the experience that story tasks pay.</summary>
public sealed class PlayerLevelController : Singleton<PlayerLevelController>
{
    public const int TaskFinishedAddXpCount = 15;

    public int CurrentLevel { get; } = SaveDataHelper.Load("m_plk", 1);
    public int CurrentXp { get; private set; } = SaveDataHelper.Load("m_pxk", 0);

    public void AddXp(int xp) => SaveDataHelper.Save("m_pxk", CurrentXp += xp);
}
