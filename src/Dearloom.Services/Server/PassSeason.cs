/*
 * Derives the current season from the server's time and describes it in the form the game
 * receives. Since Current asks ServerRecords, setting the device's clock back does not bring back
 * an earlier season. LocalServer sends the description, and ServedConfig offers the season by its
 * Group.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Dearloom.Services.Server;

/// <summary>A season of the Pass: one calendar month of UTC, with an event group of its own.</summary>
internal sealed record PassSeason(DateTime Start)
{
    /// <summary>
    /// The quotes keep the prefix literal, so May 2031 gives pass_2031_05.
    /// </summary>
    private const string GroupForm = "'pass_'yyyy_MM";
    /// <summary>
    /// Makes the period rise by one each month, even over New Year: December 2031 is 24384 and
    /// January 2032 is 24385.
    /// </summary>
    private const int MonthsAYear = 12;

    private static readonly TimeSpan TooLateToJoin = TimeSpan.FromMinutes(10);

    public static PassSeason Current => Containing(ServerRecords.Current.Now());

    public string Group => Start.ToString(GroupForm, CultureInfo.InvariantCulture);

    /// <summary>
    /// The first moment of the next month, so seasons adjoin without a gap.
    /// </summary>
    private DateTime End => Start.AddMonths(1);

    public static long Milliseconds(DateTime utc) => (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    private static PassSeason Containing(DateTime time) => new(new DateTime(time.Year, time.Month, 1));

    /// <summary>
    /// Tests only the form, so past and future months pass as well.
    /// </summary>
    public static bool IsSeasonGroup(string group) =>
        DateTime.TryParseExact(group, GroupForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>
    /// The reward configuration and the description are sent as JSON text inside strings, not as
    /// nested objects.
    /// </summary>
    public JsonObject Describe()
    {
        var contents = Json.Read<JsonObject>(Library.BuiltIn<TextAsset>("RemoteData/pass_season")!.Text)!;
        return new()
        {
            ["activity_id"] = Group,
            ["activity_name"] = $"{Start:MMMM} Pass",
            ["period"] = Start.Year * MonthsAYear + Start.Month,
            ["start_timestamp"] = Milliseconds(Start),
            ["end_timestamp"] = Milliseconds(End),
            ["cur_timestamp"] = Milliseconds(ServerRecords.Current.Now()),
            ["deadline"] = (long)TooLateToJoin.TotalMilliseconds,
            ["duration"] = Milliseconds(End) - Milliseconds(Start),
            ["top_list_count"] = 0,
            ["required_members"] = 1,
            ["reward_config"] = Json.Write(contents["reward_config"]),
            ["description"] = Json.Write(contents["description"]),
        };
    }
}
