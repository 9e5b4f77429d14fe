/*
 * Builds the paths, queries and bodies of the event requests and sends them through ClientHttp,
 * with the answers coming back through callbacks. Where a record is expected, Reading wraps the
 * success callback and parses the reply first, so a caller gets either a typed record or a
 * failure. The score uploads ignore the reply's text, and FetchUtcTime hands it on unparsed.
 */
using Dearloom.Game.Online.Activities.Records;
using Dearloom.Game.Online.Server;

namespace Dearloom.Game.Online.Activities;

/// <summary>The game server's endpoints. A reply that is not the expected record fails with code 0.</summary>
/// <remarks>Every value goes into its path or query escaped, so that no value can change where a request goes.</remarks>
public static class ActivityUtil
{
    public static void FetchGroupConfig(string? groupId, string? userId, int timeZone, string? originActivityId,
        Action<GroupResultModel>? success, Action<int>? failed)
    {
        // Left out of the query altogether when null or empty, unlike user_id, which is sent even
        // when blank.
        var origin = string.IsNullOrEmpty(originActivityId) ? "" : $"&origin_activity_id={Escaped(originActivityId)}";
        ClientHttp.HttpGet($"/activity-api/group/{Escaped(groupId)}?user_id={Escaped(userId)}&time_zone={timeZone}{origin}",
            Reading(success, failed), failed);
    }

    /// <summary>
    /// The success callback gets null when the reply could be read but holds no reward_config.
    /// </summary>
    public static void FetchActivityRewardConfig(string? activityId, Action<ActivityRewardModel?>? success, Action<int>? failed) =>
        ClientHttp.HttpGet($"/activity-api/activity/{Escaped(activityId)}",
            Reading<ActivityRewardResultModel>(result => success?.Invoke(result.reward_config), failed), failed);

    public static void FetchActivityInfo(string? activityId, ActivityInfoRequestModel model,
        Action<ActivityPlayerInfoModel>? success, Action<int>? failed) =>
        ClientHttp.HttpPost($"/activity-api/activity/{Escaped(activityId)}/leaderboard", model, Reading(success, failed), failed);

    public static void UploadActivitiesScores(UpdateActivitiesScoreModel model, Action? success, Action<int>? failed) =>
        ClientHttp.HttpPost("/activity-api/leaderboard/update_scores", model, _ => success?.Invoke(), failed);

    public static void UploadTeamActivityScore(UploadScoreModel model, Action? success, Action<int>? failed) =>
        ClientHttp.HttpPost("/team-api/activity/update_scores", model, _ => success?.Invoke(), failed);

    public static void FetchGroupActivityRankInfo(string? groupId, string? activityId, int period, string? userId,
        Action<ActivityPlayerInfoModel>? success, Action<int>? failed) =>
        ClientHttp.HttpGet($"/activity-api/leaderboard?group_id={Escaped(groupId)}&activity_id={Escaped(activityId)}&period={period}&user_id={Escaped(userId)}",
            Reading(success, failed), failed);

    public static void FetchUtcTime(Action<string>? success, Action<int>? failed) =>
        ClientHttp.HttpGet("/game-api/time", success, failed);

    /// <summary>
    /// Null becomes empty text, so a request made before the first login carries a bare "user_id=".
    /// An id such as "a&amp;b" becomes "a%26b" and stays one value.
    /// </summary>
    private static string Escaped(string? value) => Uri.EscapeDataString(value ?? "");

    /// <summary>
    /// The returned action runs when the reply arrives. Only text that cannot be read is turned
    /// into a failure; an exception from the success callback itself is not caught here.
    /// </summary>
    private static Action<string> Reading<T>(Action<T>? success, Action<int>? failed) => text =>
    {
        if (Json.TryRead<T>(text, out var record))
            success?.Invoke(record);
        else
            failed?.Invoke(ClientHttp.TransportFailure);
    };
}
