namespace Dearloom.Engine.Animation;

/// <summary>One property of one object that an animator has taken charge of, and the value that it found there.</summary>
internal sealed class Channel<T>(Func<T> read, Action<T> write) : IChannel
{
    public T Rest { get; } = read();

    public T Value
    {
        get => read();
        set
        {
            // Writing what is already there would still have layouts and meshes rebuilt.
            if (!EqualityComparer<T>.Default.Equals(read(), value))
                write(value);
        }
    }

    public void Restore() => Value = Rest;
}
