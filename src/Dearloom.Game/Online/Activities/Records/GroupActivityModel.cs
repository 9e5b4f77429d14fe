namespace Dearloom.Game.Online.Activities.Records;

/// <summary>One instance of an event as the server describes it. Times are in milliseconds.</summary>
public sealed record GroupActivityModel
{
    /// <summary>Longer than any season that the server runs: an instance that lasts longer is a fault, not an event.</summary>
    public static readonly long LongestEvent = (long)TimeSpan.FromDays(62).TotalMilliseconds;

    public string activity_id = "";
    public string activity_name = "";

    /// <summary>JSON of the event type's own form, as is <see cref="reward_config"/>.</summary>
    public string description = "";

    public long duration;
    public long start_timestamp;
    public long end_timestamp;

    /// <summary>The instance is not worth opening with this much time left, or less.</summary>
    public long deadline;

    public long cur_timestamp;
    public int period;
    public int top_list_count;
    public string reward_config = "";
    public int required_members;

    public bool CanBeOpened => activity_name != "empty" && end_timestamp - cur_timestamp > deadline && IsPlausible;

    private bool IsPlausible => start_timestamp <= end_timestamp && end_timestamp - start_timestamp <= LongestEvent
        && end_timestamp - cur_timestamp <= LongestEvent;
}
