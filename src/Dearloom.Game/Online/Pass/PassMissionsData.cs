namespace Dearloom.Game.Online.Pass;

/// <summary>What is saved of a season's missions.</summary>
public sealed class PassMissionsData
{
    public List<int> completedMissions = [];
    public List<int> completableMissions = [];
    public List<PassMissionData> ongoingMissions = [];
    public int helpCustomersCount;
    public int earnCoinCount;
    public int spendDiamondCount;
    public int expendEnergyCount;
    public int mergeCount;
    public long lastRefreshTime;
}
