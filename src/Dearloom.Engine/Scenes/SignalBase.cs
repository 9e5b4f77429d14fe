namespace Dearloom.Engine.Scenes;

/// <summary>The two kinds of handler of a signal: those wired in a template, which copies keep, and those added in play.</summary>
public abstract class SignalBase<THandler> : ISelfCopying where THandler : Delegate
{
    private THandler[] wired = [];
    private Roster<THandler>? added;

    public ReadOnlySpan<THandler> Wired => wired;

    public void Add(THandler handler) => (added ??= new()).Add(handler);

    public void Remove(THandler handler) => added?.Remove(handler);

    /// <summary>Removes the added handlers; the wired ones stay.</summary>
    public void Clear() => added?.Clear();

    /// <summary>Ties a component's method to the signal for good. In a copy, it is the copied component that is called.</summary>
    public void Wire(THandler handler)
    {
        if (handler.Target is not (Entity or IBoundCall) && !TreeCopier.IsStateless(handler))
            throw new ArgumentException("A closure cannot follow a copy: wire a method of a component.", nameof(handler));
        wired = [.. wired, handler];
    }

    object ISelfCopying.Copy(TreeCopier copier)
    {
        var copy = (SignalBase<THandler>)MemberwiseClone();
        copy.wired = wired.Length == 0 ? wired : Array.ConvertAll(wired, copier.Retarget);
        copy.added = null;
        return copy;
    }

    private protected void Raise<TArgument>(TArgument argument, Action<THandler, TArgument> call)
    {
        foreach (var handler in wired)
            call(handler, argument);
        if (added is null)
            return;
        foreach (var handler in added)
            call(handler, argument);
    }
}
