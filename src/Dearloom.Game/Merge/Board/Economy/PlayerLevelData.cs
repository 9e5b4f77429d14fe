namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The player's level, and the experience towards the next. Each is saved as it is changed.</summary>
public sealed class PlayerLevelData
{
    internal const string LevelKey = "m_plk";
    internal const string XpKey = "m_pxk";

    public int level { get; set => SaveDataHelper.Save(LevelKey, field = value); } = SaveDataHelper.Load(LevelKey, 1);

    public int xp { get; set => SaveDataHelper.Save(XpKey, field = value); } = SaveDataHelper.Load(XpKey, 0);
}
