/*
 * Answers the game's HTTP requests within the process. Answer deals with an outage and with
 * Intercept, then Route checks the signature, reads the body of a POST and picks the endpoint.
 * Results leave as JSON with a code, a message and enciphered data. Users and time live in
 * ServerRecords, and serving a season's group is remembered there because it shapes the
 * configuration of later logins.
 */
using System.Text.Json.Nodes;

namespace Dearloom.Services.Server;

/// <summary>The game server and the user service in one, speaking their real wire format.</summary>
public sealed class LocalServer(Func<string, bool> isValidConfig)
{
    private const int BadRequest = 400;
    private const int BadSignature = 401;
    private const int UserNotFound = 20000;

    /// <summary>While set, nothing answers.</summary>
    public bool IsDown { get; set; }

    /// <summary>The real seconds that each answer takes.</summary>
    public float Delay { get; set; }

    /// <summary>Is asked first; a reply that it gives goes out in place of the server's own.</summary>
    public Func<HttpMessage, HttpReply?>? Intercept { get; set; }

    private static ServerRecords Records => ServerRecords.Current;

    /// <summary>A successful reply that carries this JSON.</summary>
    public static HttpReply Success(string json) =>
        Reply(new() { ["code"] = HttpReply.Ok, ["message"] = "ok", ["data"] = ServerSecrets.Current.Encipher(json) });

    public static HttpReply Refusal(int code, string message) => Reply(new() { ["code"] = code, ["message"] = message });

    /// <summary>Call it on the game's thread. Null means that the server is down.</summary>
    public HttpReply? Answer(HttpMessage request) =>
        IsDown ? null : (Intercept?.Invoke(request) ?? Route(request)) with { Delay = Delay };

    /// <summary>
    /// Refusals go out under HttpReply.Ok too, so a caller must look at the code in the body. An
    /// unknown endpoint gets HttpReply.NotFound and plain text instead.
    /// </summary>
    private static HttpReply Reply(JsonObject body) => new(HttpReply.Ok, Json.Write(body));

    private static HttpReply Carrying(JsonObject result) => Success(Json.Write(result));

    private static JsonObject Group(string group)
    {
        var season = PassSeason.Current;
        // Only a season group of another month is off: in May, April's group is answered with
        // "empty". A name that is not in the season form gets the current season.
        var isOn = group == season.Group || !PassSeason.IsSeasonGroup(group);
        if (isOn)
            Records.NoteGroupServed(group);
        return new()
        {
            ["origin_activity"] = null,
            ["current_activity"] = isOn ? season.Describe() : new JsonObject { ["activity_name"] = "empty" },
        };
    }

    private HttpReply Route(HttpMessage request)
    {
        // Segments are unescaped after the split, so an escaped slash within an id does not cut it
        // in two.
        var path = request.Url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString).ToArray();
        // A request without a readable envelope leaves this null and still has to pass the
        // signature check.
        var cipher = Json.TryRead<Envelope>(request.Text, out var envelope) ? envelope.data : null;
        if (!ServerSecrets.Current.IsSigned(request, cipher, isForUserService: path is ["user-api", ..]))
            return Refusal(BadSignature, "The request id does not match.");

        // A GET keeps this empty object; a POST replaces it with its deciphered body.
        JsonObject? body = [];
        if (request.Method == "POST" && !Json.TryRead(ServerSecrets.Current.Decipher(cipher), out body))
            return Refusal(BadRequest, "The body cannot be read.");

        // The sign-in arm must stay above the one that updates a user: both match four segments,
        // and "sign-in" would otherwise be taken for an id.
        return (request.Method, path) switch
        {
            ("GET", ["game-api", "time"]) => Carrying(new() { ["server_timestamp"] = PassSeason.Milliseconds(Records.Now()) }),
            ("GET", ["activity-api", "group", var group]) => Carrying(Group(group)),
            ("POST", ["user-api", "v2", "user", "sign-in"]) => LoginDocument(Records.SignUp()),
            ("POST", ["user-api", "v2", "user", "login", var id]) => LoginDocument(Records.Find(id)),
            ("POST", ["user-api", "v2", "user", var id]) => LoginDocument(Records.Update(id, body)),
            _ => new(HttpReply.NotFound, "There is no such endpoint."),
        };
    }

    /// <summary>
    /// The user is cloned because a JSON node can have only one parent; attaching the stored record
    /// itself would make its next login throw. A valid configuration in the profile wins over the
    /// standard one.
    /// </summary>
    private HttpReply LoginDocument(JsonObject? user) => user is null
        ? Refusal(UserNotFound, "There is no such user.")
        : Carrying(new()
        {
            ["user"] = user.DeepClone(),
            ["remote_config"] = ServedConfig.FromProfile(isValidConfig) ?? ServedConfig.Standard(Records.LastGroupServed),
        });

    private sealed record Envelope(string? data);
}
