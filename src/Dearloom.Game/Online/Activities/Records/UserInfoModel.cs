namespace Dearloom.Game.Online.Activities.Records;

/// <summary>How a player appears on a leaderboard.</summary>
public sealed record UserInfoModel(string? user_name, int user_level, string? picture_url = "1");
