/*
 * Forwards the game's moments to the native analytics library as method names with arguments.
 * Level reports share one native call, and item reports another; within each, a word such as
 * "started" or "bought" tells the cases apart. Config starts the library with its key and channel
 * before it sets logging.
 */
using Dearloom.Game.Online.Sdks;

namespace Dearloom.Game.Online.Analytics;

/// <summary>The adapter to the outside analytics library. The game's own events go to the event logger, not here.</summary>
public sealed class AnalyticsSdkTracker
{
    private readonly NativeObject sdk = NativeObject.OfClass(NativeLibraries.Analytics);

    /// <summary>
    /// One empty key condemns the whole map. Track then still sends the event, with null in place
    /// of the map.
    /// </summary>
    public static bool IsInvalidDictionary(IReadOnlyDictionary<string, string>? map) =>
        map is null || map.Count == 0 || map.Keys.Any(string.IsNullOrEmpty);

    public void Config(string appKey, bool logEnabled, string channelId)
    {
        sdk.Call("start", appKey, channelId);
        sdk.Call("setLogging", logEnabled);
    }

    public void Track(string eventName, IReadOnlyDictionary<string, string>? map) =>
        sdk.Call("track", eventName, IsInvalidDictionary(map) ? null : map);

    public void SetUserLevel(int level) => sdk.Call("setUserLevel", level);
    public void OnStartGameLevel(string level) => sdk.Call("reportLevel", level, "started");
    public void OnFinishGameLevel(string level) => sdk.Call("reportLevel", level, "finished");
    public void OnFailGameLevel(string level) => sdk.Call("reportLevel", level, "failed");
    public void OnGameBuy(string item, int number, double price) => sdk.Call("reportItem", "bought", item, number, price);
    public void OnGameUse(string item, int number, double price) => sdk.Call("reportItem", "used", item, number, price);

    public void OnGameBonus(double price, int trigger, int number = 0, string? item = null)
    {
        // A bonus of 3 with an empty item is reported as currency, and the 3 is dropped.
        if (number != 0 && !string.IsNullOrEmpty(item))
            sdk.Call("reportItemBonus", item, number, price, trigger);
        else
            sdk.Call("reportCurrencyBonus", price, trigger);
    }
}
