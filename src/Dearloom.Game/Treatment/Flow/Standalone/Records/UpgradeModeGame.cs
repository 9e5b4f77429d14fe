using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>A round that also keeps the tables it was started from.</summary>
public sealed class UpgradeModeGame : ModeGame
{
    public GameData? m_currentBaseData;
}
