namespace Dearloom.Game.Online.Sdks;

/// <summary>The keys and ids of the outside libraries. An empty key leaves its library off.</summary>
public sealed class GameConfig : Asset
{
    public const string AssetName = "GameConfig";

    public string baseUrl = "";

    /// <summary>In Base64.</summary>
    public string attributionKey = "";

    public string attributionIosAppId = "";
    public string analyticsKey = "";
    public string adSdkKey = "";
    public string videoId = "";
    public string interstitialId = "";
    public string bannerId = "";
    public string crashReporterAppId = "";
    public string socialAppId = "";
}
