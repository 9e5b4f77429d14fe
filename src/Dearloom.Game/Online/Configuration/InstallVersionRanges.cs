/*
 * Resolves the version-dependent members of a JSON document for one installed version.
 * CheckInstallVersion parses the text, Walk goes down through nested objects, and Holds decides on
 * each marked member. Objects inside arrays are not searched. The work is done on a parsed copy,
 * so an error midway leaves the returned text whole.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dearloom.Game.Online.Configuration;

/// <summary>Lets one document serve players who began on different versions, by members like "__install_version__[1.0,2.0)".</summary>
public static class InstallVersionRanges
{
    private const string Marker = "__install_version__";

    /// <summary>Folds in the members whose range holds the version and drops the others. A faulty text comes back as it is.</summary>
    public static string CheckInstallVersion(string text, string installVersion)
    {
        try
        {
            var root = Json.Read<JsonObject>(text) ?? throw new FormatException("The document is null.");
            Walk(root, Version.Parse(installVersion));
            return Json.Write(root);
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException or OverflowException)
        {
            Log.Error($"Check Config Exception:{error.Message}");
            return text;
        }
    }

    private static void Walk(JsonObject parent, Version installed)
    {
        // The names are copied first, because the loop adds and removes members of the same
        // object.
        foreach (var name in parent.Select(member => member.Key).ToList())
        {
            var members = parent[name] as JsonObject;
            // Inner ranges are settled first, so members are folded in already resolved.
            if (members is not null)
                Walk(members, installed);
            if (!name.Contains(Marker))
                continue;

            if (Holds(name[Marker.Length..], installed))
            {
                // A folded member replaces one of the same name outright. It is cloned because a
                // JSON node can have only one parent.
                foreach (var (key, value) in members ?? throw new FormatException($"\"{name}\" is not an object."))
                    parent[key] = value?.DeepClone();
            }

            parent.Remove(name);
        }
    }

    private static bool Holds(string range, Version installed)
    {
        if (range is not [var opening, .. var bounds, var closing] || bounds.Split(',') is not [var from, var to, ..])
            throw new FormatException($"\"{range}\" is not a range.");
        var (lower, upper) = (Version.Parse(from), Version.Parse(to));
        // With "[1.0,2.0)", the versions 1.0 and 1.5 are in and 2.0 is out.
        return (opening == '[' ? installed >= lower : installed > lower) && (closing == ']' ? installed <= upper : installed < upper);
    }
}
