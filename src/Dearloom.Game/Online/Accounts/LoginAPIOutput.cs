using System.Text.Json.Nodes;
using Dearloom.Game.Online.Configuration;

namespace Dearloom.Game.Online.Accounts;

/// <summary>What a successful login brings.</summary>
public sealed record LoginAPIOutput(RemoteConfig? remote_config, UserInfo? user)
{
    /// <summary>Null when the text is not a JSON object. A member of the wrong form is logged and left out.</summary>
    public static LoginAPIOutput? Read(string text) => Json.TryRead<JsonObject>(text, out var document)
        ? new(RemoteConfigCache.Received(document[nameof(remote_config)]), UserOf(document[nameof(user)]))
        : null;

    private static UserInfo? UserOf(JsonNode? node)
    {
        if (node is null)
            return null;
        if (Json.TryRead<UserInfo>(node, out var read))
            return read;
        Log.Warning($"The login's user record is not of its form, so it is left out: {OutsideText.Quote(node.ToJsonString())}");
        return null;
    }
}
