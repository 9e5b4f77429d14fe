namespace Dearloom.Game.Online.Server;

/// <summary>Where the servers are, and the secrets that the game shares with them. Never log one of these.</summary>
public sealed class ServerSettings
{
    public const string AssetName = "RemoteData/server_settings";

    private static readonly PerGame<ServerSettings> current = new(() =>
        Json.TryRead<ServerSettings>(Library.BuiltIn<TextAsset>(AssetName)?.Text, out var settings) ? settings : new());

    public static ServerSettings Current => current.Value;

    /// <summary>The 16 ASCII characters that encipher every body.</summary>
    public string Key { get; init; } = "";

    public string SigningPrefix { get; init; } = "";

    public string DevelopDomain { get; init; } = "";

    public string ProductDomain { get; init; } = "";

    /// <summary>The user service's hosts, with {0} for the base URL of the services.</summary>
    public string UserDevelopHost { get; init; } = "";

    public string UserProductHost { get; init; } = "";
}
