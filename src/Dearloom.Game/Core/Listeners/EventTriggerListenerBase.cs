namespace Dearloom.Game.Core.Listeners;

/// <summary>Reports the pointer events of an object to code that has no handler class of its own.</summary>
public abstract class EventTriggerListenerBase<T> : Component where T : EventTriggerListenerBase<T>, new()
{
    /// <summary>The object's listener, added if it has none; null for an object that is missing or destroyed.</summary>
    public static T? Get(SceneObject? target) => target.OrNull()?.GetOrAdd<T>();

    public static T? Get(Component? target) => Get(target.OrNull()?.Owner);

    private protected void Report(Action<SceneObject, PointerEvent>? typed, Action? plain, PointerEvent pointer)
    {
        typed?.Invoke(Owner, pointer);
        plain?.Invoke();
    }
}
