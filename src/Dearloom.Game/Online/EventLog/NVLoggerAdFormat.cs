namespace Dearloom.Game.Online.EventLog;

/// <summary>The logger's names for the formats of ads.</summary>
public static class NVLoggerAdFormat
{
    public const string Rewarded = "rewarded";
    public const string Interstitial = "interstitial";
    public const string Banner = "banner";
    public const string Native = "native";
    public const string UnKnown = "unknown";
}
