namespace Dearloom.Game.Online.Activities.Records;

/// <summary>A player's score in one event.</summary>
public sealed record UploadScoreModel(
    string? group_id, string? activity_id, int period, double score, string? user_id, string? team_id, UserInfoModel? user_info);
