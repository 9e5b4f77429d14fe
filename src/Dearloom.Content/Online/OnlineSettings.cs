/*
 * Fills the one GameConfig asset with local placeholder values, none of which belongs to a real
 * account.
 */
using Dearloom.Game.Online.Sdks;

namespace Dearloom.Content.Online;

/// <summary>The keys and ids of the outside libraries. The local stand-ins accept any.</summary>
public static class OnlineSettings
{
    /// <summary>
    /// attributionKey alone is Base64, made from the UTF-8 bytes of its text; the other values are
    /// plain strings.
    /// </summary>
    [BuiltAsset(Package.BuiltIn, GameConfig.AssetName)]
    public static GameConfig Sdks() => new()
    {
        baseUrl = "dearloom.invalid",
        attributionKey = Convert.ToBase64String("local-attribution"u8),
        attributionIosAppId = "local-app",
        analyticsKey = "local-analytics",
        adSdkKey = "local-ads",
        videoId = "local-rewarded",
        interstitialId = "local-interstitial",
        bannerId = "local-banner",
        crashReporterAppId = "local-crash-reporter",
        socialAppId = "local-social",
    };
}
