using System.Text;
using System.Text.Json.Nodes;
using Dearloom.Playtest.Rig;
using Dearloom.Services.Sdks;

namespace Dearloom.Tests.Support;

/// <summary>Reads the analytics file of a game's profile.</summary>
public static class Reports
{
    public static List<(string Name, JsonObject Values)> Reported(this GameRig game) =>
    [
        .. Encoding.UTF8.GetString(game.Runtime.Setup.Profile.Read(EventLogger.FileName) ?? [])
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line)!)
            .Select(line => ($"{line["name"]}", line["parameters"]!.AsObject())),
    ];

    /// <summary>Some values of the latest event of a name, joined by commas.</summary>
    public static string Reported(this GameRig game, string name, params string[] keys) =>
        string.Join(",", keys.Select(key => game.Reported().Last(report => report.Name == name).Values[key]));
}
