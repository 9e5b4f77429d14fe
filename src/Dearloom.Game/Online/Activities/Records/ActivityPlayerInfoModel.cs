namespace Dearloom.Game.Online.Activities.Records;

/// <summary>A leaderboard's top, the rows around the player, and the player's own rank.</summary>
public sealed record ActivityPlayerInfoModel(
    ActivityPlayerInfoModel.Row[]? top_list, ActivityPlayerInfoModel.Row[]? nearby_list, string? user_id, int rank)
{
    /// <summary>One player on the board.</summary>
    public sealed record Row(string? user_id, int rank, double score, UserInfoModel? user_info);
}
