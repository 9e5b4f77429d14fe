namespace Dearloom.Game.Online.Activities.Records;

/// <summary>A player's score, sent to learn their place on a leaderboard.</summary>
public sealed record ActivityInfoRequestModel(string? user_id, double score, UserInfoModel? user_info);
