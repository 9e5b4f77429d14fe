/*
 * Supplies the configuration that LocalServer adds to a login. FromProfile tries the player's own
 * file and gives null when it cannot be used, upon which the caller turns to Standard. Standard is
 * built from the constants here, the current season and the last group served.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Dearloom.Services.Server;

/// <summary>The remote configuration that a login hands out.</summary>
internal static class ServedConfig
{
    private const string FileName = "remote-config.json";
    private const int AdRefillsADay = 3;
    private const int EnergyPerRefill = 15;
    private const int PassLevel = 5;

    /// <summary>The player's own file, if there is one and the game could read it.</summary>
    public static JsonObject? FromProfile(Func<string, bool> isValid)
    {
        try
        {
            // A missing file is normal and passes without a warning.
            if (GameRuntime.Current.Setup.Profile.Read(FileName) is not { } bytes)
                return null;
            var text = Encoding.UTF8.GetString(bytes);
            // The game's own check comes first, and the text must also parse as a JSON object;
            // failing either leads to the warning below.
            if (isValid(text) && Json.TryRead<JsonObject>(text, out var config))
                return config;
            Log.Warning($"{FileName} is not a valid remote configuration, and is ignored.");
        }
        catch (IOException error)
        {
            Log.Warning($"{FileName} cannot be read, and is ignored: {error.Message}");
        }

        // Reached after either warning, so a bad file costs the player only their own settings,
        // not the login.
        return null;
    }

    /// <summary>Offers this month's Pass. The game closes an ended season only when told to, so it is told.</summary>
    public static JsonObject Standard(string? lastGroupServed)
    {
        var group = PassSeason.Current.Group;
        JsonArray passes = [PassRow(group, forceClose: false)];
        // When the month has turned since a group was last served, its closing row goes in front.
        // In May after April, the rows are April with force_close true, then May with false. With
        // no group served, or the same one, there is a single row.
        if (lastGroupServed is not null && lastGroupServed != group)
            passes.Insert(0, PassRow(lastGroupServed, forceClose: true));

        return new()
        {
            ["shop_config"] = AdRefills(),
            ["misc_config"] = new JsonObject { ["energy_config"] = AdRefills(), ["feedback_email"] = "" },
            ["debug_config"] = new JsonObject { ["users_id"] = new JsonArray() },
            ["activity_config"] = new JsonObject { ["activity_common_configs"] = passes },
        };
    }

    /// <summary>
    /// Builds a new object at each call, since one JSON node cannot sit in both places that use it.
    /// </summary>
    private static JsonObject AdRefills() =>
        new() { ["ad_free_energy_daily_count"] = AdRefillsADay, ["ad_free_get_energy_count"] = EnergyPerRefill };

    private static JsonNode PassRow(string group, bool forceClose) =>
        new JsonObject { ["activity_type"] = "Pass", ["group_id"] = group, ["level_limit"] = PassLevel, ["force_close"] = forceClose };
}
