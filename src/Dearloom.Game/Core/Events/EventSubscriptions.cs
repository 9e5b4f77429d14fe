namespace Dearloom.Game.Core.Events;

/// <summary>The events that an object listens to for as long as it exists.</summary>
public sealed class EventSubscriptions : Component
{
    private readonly List<(string Name, EventCallBack Listener)> subscriptions = [];

    public static void Listen(Component listener, params ReadOnlySpan<(string Name, EventCallBack Listener)> events)
    {
        listener.Owner.GetOrAdd<EventSubscriptions>().subscriptions.AddRange(events);
        foreach (var (name, callback) in events)
            EventUtil.Subscribe(name, callback);
    }

    protected override void OnDestroy() => subscriptions.ForEach(each => EventUtil.Unsubscribe(each.Name, each.Listener));
}
