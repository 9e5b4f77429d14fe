using System.Text;
using System.Text.Json.Nodes;
using Dearloom.Playtest.Rig;
using Dearloom.Services.Sdks;

namespace Dearloom.Tests.Support;

/// <summary>Reads the analytics file of a game's profile.</summary>
public static class Reports
{
    // A long game fills the file, which then moves aside as "analytics.1.jsonl" and later "analytics.2.jsonl".
    private static readonly string[] OldestFirst =
        [Path.ChangeExtension(EventLogger.FileName, "2.jsonl"), Path.ChangeExtension(EventLogger.FileName, "1.jsonl"), EventLogger.FileName];

    /// <summary>Every event of the profile, the oldest first, also from the files that a full one moved aside.</summary>
    public static List<(string Name, JsonObject Values)> Reported(this GameRig game) =>
    [
        .. OldestFirst.Select(name => game.Runtime.Setup.Profile.Read(name) ?? []).SelectMany(bytes => Encoding.UTF8.GetString(bytes)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => ($"{line["name"]}", line["parameters"]!.AsObject())),
    ];

    /// <summary>
    /// Empties the analytics file and those moved aside, so that a game longer than the files can hold is counted in parts.
    /// </summary>
    public static void ForgetReports(this GameRig game)
    {
        foreach (var name in OldestFirst.Where(game.Runtime.Setup.Profile.Exists))
            game.Runtime.Setup.Profile.Write(name, []);
    }

    /// <summary>Some values of the latest event of a name, joined by commas.</summary>
    public static string Reported(this GameRig game, string name, params string[] keys) =>
        string.Join(",", keys.Select(key => game.Reported().Last(report => report.Name == name).Values[key]));
}
