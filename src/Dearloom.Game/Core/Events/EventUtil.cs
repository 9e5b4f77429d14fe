namespace Dearloom.Game.Core.Events;

/// <summary>The game's event bus: named events, delivered at once in the order of subscription. It outlives scenes.</summary>
public static class EventUtil
{
    private static readonly PerGame<Dictionary<string, EventCallBack?>> chains = new(() => []);

    public static void Subscribe(string eventName, EventCallBack listener) =>
        chains.Value[eventName] = ChainOf(eventName) + listener;

    /// <summary>Takes back the listener's latest subscription, if it has one.</summary>
    public static void Unsubscribe(string eventName, EventCallBack listener) =>
        chains.Value[eventName] = ChainOf(eventName) - listener;

    /// <summary>
    /// Calls those who are subscribed at this moment. A listener's failure stops the rest and reaches the caller.
    /// </summary>
    public static void Trigger(string eventName, object? sender = null) => ChainOf(eventName)?.Invoke(sender);

    private static EventCallBack? ChainOf(string eventName) => chains.Value.GetValueOrDefault(eventName);
}
