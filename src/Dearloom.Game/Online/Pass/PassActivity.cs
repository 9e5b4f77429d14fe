using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Online.Activities;
using Dearloom.Game.Online.Activities.Records;

namespace Dearloom.Game.Online.Pass;

/// <summary>A season of stages, each with a normal and a gold reward.</summary>
public sealed class PassActivity() : ActivityBase(TypeOfActivity.Pass)
{
    private readonly UserPassActivityData records = new();
    private List<PassRewardModel> stages = [];

    public Signal OnStageChanged { get; } = new();

    public Signal OnClaimItem { get; } = new();

    /// <summary>Says whether the entry can be pressed.</summary>
    public Signal<bool> OnEntryStateChanged { get; } = new();

    public PassMissions? Missions { get; private set; }

    public int CurStage => records.Progress.curStage;

    public int CurXp => records.Progress.curXp;

    public IReadOnlySet<int> NormalCompletedStage => records.Progress.normalCompletedStage;

    public IReadOnlySet<int> GoldCompletedStage => records.Progress.goldCompletedStage;

    public int StageMaxCount => stages.Count;

    public override void InitFromLocal()
    {
        SetConfig();
        SetStates(UserBaseData.ActivityLastStates);
    }

    public override void InitNew(GroupActivityModel config, string groupId)
    {
        base.InitNew(config, groupId);
        SetConfig();
        SetStates(TypeOfActivityStates.Ongoing);
    }

    public override void OnCloseActivity()
    {
        Missions?.OnCloseActivity();
        base.OnCloseActivity();
    }

    public override void ClearLastData()
    {
        base.ClearLastData();
        records.Clear();
    }

    public override void SaveData()
    {
        base.SaveData();
        records.Save();
    }

    public void SetConfig()
    {
        stages = Json.TryRead<PassRewardConfig>(UserBaseData.RewardConfig, out var rewards) ? rewards.items : [];
        Missions?.OnCloseActivity();
        Missions = new(Json.TryRead<PassConfig>(UserBaseData.Description, out var config) ? config : new(), records);
    }

    /// <summary>Stores the stage's items and lists all its rewards. Currencies are the caller's to pay.</summary>
    public List<RewardModel> ClaimNormalStage(int stage) => Claim(stage, records.Progress.normalCompletedStage, row => row.normal_rewards);

    /// <summary>The gold track begins at stage 1.</summary>
    public List<RewardModel> ClaimGoldStage(int stage) =>
        stage == 0 ? [] : Claim(stage, records.Progress.goldCompletedStage, row => row.gold_rewards);

    /// <summary>Claims whatever is due, and gives the total of each item by its key.</summary>
    public Dictionary<int, int> ClaimAllReward() => Enumerable.Range(0, CurStage + 1)
        .SelectMany(stage => ClaimNormalStage(stage).Concat(ClaimGoldStage(stage)))
        .GroupBy(reward => ItemModels.GetItemKey(reward.category, reward.level))
        .ToDictionary(same => same.Key, same => same.Sum(reward => reward.count));

    private List<RewardModel> Claim(int stage, HashSet<int> claimed, Func<PassRewardModel, List<RewardModel>> track)
    {
        if (stage < 0 || stage > CurStage || stage >= StageMaxCount || !claimed.Add(stage))
            return [];

        var rewards = track(stages[stage]);
        foreach (var reward in rewards)
            GameWorldController.AddReward(reward);
        records.Save();
        OnClaimItem.Raise();
        return rewards;
    }
}
