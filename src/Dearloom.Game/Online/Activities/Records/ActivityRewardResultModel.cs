namespace Dearloom.Game.Online.Activities.Records;

/// <summary>A ranked event with its prizes.</summary>
public sealed record ActivityRewardResultModel(string? activity_id, string? activity_name, string? description, string? env,
    long duration, bool auto_start, bool zero_start, int top_list_count, ActivityRewardModel? reward_config);
