namespace Dearloom.Game.Online.Pass;

/// <summary>Counts what the player does during a season, and tells which missions that fulfils.</summary>
public sealed class PassMissions
{
    private readonly List<PassMissionModel> missions;
    private readonly UserPassActivityData records;
    private readonly (string Name, EventCallBack Listener)[] counters;

    public PassMissions(PassConfig config, UserPassActivityData records)
    {
        (missions, this.records) = (config.missions, records);
        counters =
        [
            (EventKeys.OnHelpCustomers, amount => Count(ref Data.helpCustomersCount, amount)),
            (EventKeys.OnEarnCoins, amount => Count(ref Data.earnCoinCount, amount)),
            (EventKeys.OnExpendEnergy, amount => Count(ref Data.expendEnergyCount, amount)),
            (EventKeys.OnSpendDiamond, amount => Count(ref Data.spendDiamondCount, amount)),
            (EventKeys.OnMergeItemSucceed, amount => Count(ref Data.mergeCount, amount)),
        ];
        foreach (var (name, listener) in counters)
            EventUtil.Subscribe(name, listener);
    }

    private PassMissionsData Data => records.Missions;

    private IEnumerable<PassMissionModel> Unfinished =>
        missions.Where(mission => mission.type == PassMissionType.TimeLimited && !Data.completedMissions.Contains(mission.id));

    public void OnCloseActivity()
    {
        foreach (var (name, listener) in counters)
            EventUtil.Unsubscribe(name, listener);
    }

    public bool IsAchievableMission(PassMissionContent content, int count) => content switch
    {
        PassMissionContent.HelpCustomer => Data.helpCustomersCount >= count,
        PassMissionContent.EarnCoin => Data.earnCoinCount >= count,
        PassMissionContent.ExpendEnergy => Data.expendEnergyCount >= count,
        PassMissionContent.SpendDiamond => Data.spendDiamondCount >= count,
        PassMissionContent.MergeCount => Data.mergeCount >= count,
        _ => false,
    };

    /// <summary>Marks the time-limited missions of one counter that can now be completed.</summary>
    public void Check(PassMissionContent content)
    {
        foreach (var mission in Unfinished.Where(mission => mission.content == content && IsAchievableMission(content, mission.count)))
        {
            if (Data.completableMissions.Contains(mission.id))
                continue;
            Data.completableMissions.Add(mission.id);
            records.Save();
        }
    }

    public bool IsAllTimeLimitedMissionCompleted() => !Unfinished.Any();

    public void CompleteMission(int id)
    {
        Data.completedMissions.Add(id);
        records.Save();
    }

    /// <summary>Sets the missions afresh. Only those that repeat keep their progress.</summary>
    public void RefreshMissions()
    {
        var ongoing = Data.ongoingMissions;
        ongoing.RemoveAll(entry => missions.Find(mission => mission.id == entry.id)?.type != PassMissionType.Repeat);
        foreach (var mission in missions)
        {
            if (mission.type != PassMissionType.TimeLimitedBonus && !ongoing.Exists(entry => entry.id == mission.id))
                ongoing.Add(new(mission.id, 0));
        }

        records.Save();
    }

    /// <summary>Has no effect: missions are judged one counter at a time, by <see cref="Check"/>.</summary>
    public void CheckMissions() { }

    private void Count(ref int counter, object? amount)
    {
        counter += amount as int? ?? 0;
        records.Save();
    }
}
