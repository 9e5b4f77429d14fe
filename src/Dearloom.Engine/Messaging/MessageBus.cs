/*
 * Keeps one combined delegate for each message name in a registry that belongs to the game.
 * Listening adds to it, stopping takes a listener out, and a broadcast hands its listeners to
 * Guard.Run one by one.
 */
namespace Dearloom.Engine.Messaging;

/// <summary>Named messages, with or without a value, delivered at once to their listeners in the order of listening.</summary>
public static class MessageBus
{
    private static Dictionary<string, Delegate?> Listeners => PerGame.Of<Registry>().Listeners;

    public static void Listen(string name, Action listener) => Add(name, listener);

    public static void Listen<T>(string name, Action<T> listener) => Add(name, listener);

    public static void StopListening(string name, Action listener) => Remove(name, listener);

    public static void StopListening<T>(string name, Action<T> listener) => Remove(name, listener);

    public static void Broadcast(string name)
    {
        // Delegates are immutable, so a listener added or removed during the broadcast counts from
        // the next one. A name without listeners gives an empty walk.
        foreach (var listener in Delegate.EnumerateInvocationList(Find<Action>(name)))
            Guard.Run(listener);
    }

    public static void Broadcast<T>(string name, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Find<Action<T>>(name)))
            Guard.Run((listener, value), static message => message.listener(message.value));
    }

    private static void Add<T>(string name, T listener) where T : Delegate =>
        Listeners[name] = Delegate.Combine(Find<T>(name), listener);

    private static void Remove<T>(string name, T listener) where T : Delegate =>
        Listeners[name] = Delegate.Remove(Find<T>(name), listener);

    private static T? Find<T>(string name) where T : Delegate => Listeners.GetValueOrDefault(name) switch
    {
        // Removing the last listener leaves null under the name, which frees it for another type.
        // Until then, broadcasting a text to a name heard as Action<int> throws.
        null => null,
        T listeners => listeners,
        var other => throw new InvalidOperationException($"\"{name}\" is heard as {other.GetType()}, not {typeof(T)}."),
    };

    private sealed class Registry
    {
        public Dictionary<string, Delegate?> Listeners { get; } = [];
    }
}
