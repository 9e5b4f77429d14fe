/*
 * Appends analytics events to a file in the running game's profile, each with its time, user id,
 * name and parameters. LogEvent, LogAdImpression and LogAdClick all go through Write; the setters
 * only leave a note in the list of StandInSdk, except that SetUserId also stores the id. Lines
 * written before SetUserId carry a null id.
 */
using System.Text.Json.Nodes;

namespace Dearloom.Services.Sdks;

/// <summary>Writes analytics to a rotating file in the profile, one JSON object a line, and nowhere else.</summary>
public sealed class EventLogger : StandInSdk
{
    public const string FileName = "analytics.jsonl";

    /// <summary>
    /// Held per game because it depends on that game's profile, while the logger itself outlives a
    /// restart.
    /// </summary>
    private static readonly PerGame<LineFile> file = new(() => new(GameRuntime.Current.Setup.Profile, FileName));
    private static readonly PerGame<string?> userId = new();

    public EventLogger GetInstance(string application) => this;
    public string GetCustomerUserId() => LastingId("customer_user_id");
    public void InitializeSDK() => Note();
    public void SetAdMediation(string mediation) => Note(mediation);
    public void SetVerboseLogging(bool isOn) => Note(isOn);
    public void SetDebugMode(bool isOn) => Note(isOn);
    public void SetBaseUrlString(string baseUrl) => Note(baseUrl);
    /// <summary>
    /// The assignment stores the id for later lines and also yields it as the text to note.
    /// </summary>
    public void SetUserId(string id) => Note(userId.Value = id);
    public void SetUserGroup(string group) => Note(group);
    public void SetAttributionDeviceId(string id) => Note(id);
    public void SetSecondAttributionDeviceId(string id) => Note(id);
    public void SetUserRegisterTime(long time) => Note(time);
    public void SetUserRegisterVersion(string version) => Note(version);
    /// <summary>
    /// Parsing makes the parameters a nested JSON value instead of an escaped string. Text that is
    /// not JSON throws, and no line is written.
    /// </summary>
    public void LogEvent(string name, string parameters) => Write(name, JsonNode.Parse(parameters));

    public void LogAdImpression(string format, string unit, string network, string placement, double revenue, string currency) =>
        Write("ad_impression", new Ad(format, unit, network, placement, revenue, currency));

    public void LogAdClick(string format, string unit, string network, string placement, double revenue, string currency) =>
        Write("ad_click", new Ad(format, unit, network, placement, revenue, currency));

    /// <summary>Every line is written as it comes, so nothing is waiting.</summary>
    public void Flush() => Note();

    /// <summary>
    /// The s format has no zone, so the Z is added by hand; this holds only because the clock gives
    /// UTC.
    /// </summary>
    private static void Write(string name, object? parameters) =>
        file.Value.Add(Json.Write(new Line($"{Clock.UtcNow:s}Z", userId.Value, name, parameters)));

    private sealed record Line(string time, string? user_id, string name, object? parameters);

    private sealed record Ad(string format, string unit, string network, string placement, double revenue, string currency);
}
