using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Dearloom.Services.Server;

/// <summary>What the server remembers, in a file of its own in the profile.</summary>
internal sealed class ServerRecords
{
    private const int IdLength = 10;

    private readonly SafeFile file = new(GameRuntime.Current.Setup.Profile, "local-server.sav", text => Json.TryRead<Stored>(text, out _));
    private readonly Stored stored;

    public ServerRecords() => stored = Json.TryRead<Stored>(file.Load(), out var loaded) ? loaded : new();

    public static ServerRecords Current => PerGame.Of<ServerRecords>();

    /// <summary>The server's time, which a device clock that is set back does not turn back.</summary>
    public DateTime Now()
    {
        var now = DateTime.UnixEpoch.AddMilliseconds(stored.Clock.Now());
        Save();
        return now;
    }

    /// <summary>The group whose season the game may still have open.</summary>
    public string? LastGroupServed => stored.LastGroupServed;

    private string Stamp => $"{PassSeason.Milliseconds(Now())}";

    public JsonObject? Find(string userId) => stored.Users.GetValueOrDefault(userId);

    public JsonObject SignUp()
    {
        var id = RandomNumberGenerator.GetString("123456789", IdLength);
        var user = stored.Users[id] = new()
        {
            ["user_id"] = id,
            ["user_name"] = $"Guest {id[^4..]}",
            ["country_code"] = "ZZ",
            ["device_model"] = App.DeviceModel,
            ["client_country_code"] = "ZZ",
            ["created_time"] = Stamp,
            ["updated_time"] = Stamp,
            ["ut"] = "good_user",
        };
        Save();
        return user;
    }

    /// <summary>Takes over those of the changes that a user record has a member for.</summary>
    public JsonObject? Update(string userId, JsonObject changes)
    {
        if (Find(userId) is not { } user)
            return null;
        foreach (var (name, value) in changes.Where(change => change.Key != "user_id" && user.ContainsKey(change.Key)))
            user[name] = value?.ToString();
        user["updated_time"] = Stamp;
        Save();
        return user;
    }

    public void NoteGroupServed(string group)
    {
        if (stored.LastGroupServed == group)
            return;
        stored.LastGroupServed = group;
        Save();
    }

    private void Save()
    {
        try
        {
            file.Save(Json.Write(stored));
        }
        catch (IOException error)
        {
            // A full disk must not keep the player at the launch screen.
            Log.Warning($"The local server could not save its records: {error.Message}");
        }
    }

    private sealed class Stored
    {
        public Dictionary<string, JsonObject> Users { get; set; } = [];

        public string? LastGroupServed { get; set; }

        public ServerClock Clock { get; set; } = new();
    }
}
