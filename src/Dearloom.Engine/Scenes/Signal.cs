namespace Dearloom.Engine.Scenes;

/// <summary>An event that can be wired in a template. Handlers run in order and may come and go while it is raised.</summary>
public sealed class Signal : SignalBase<Action>
{
    /// <summary>Wires a component's method together with the argument that it is to get.</summary>
    public void Wire<T>(Action<T> method, T argument) => Wire(new BoundCall<T>(method, argument).Invoke);

    public void Raise() => Raise(0, static (handler, _) => handler());
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, argument) => handler(argument));
}
