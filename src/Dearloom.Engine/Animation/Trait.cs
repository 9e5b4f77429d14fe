namespace Dearloom.Engine.Animation;

/// <summary>A property of an object that clips can drive. <see cref="Traits"/> lists the usual ones.</summary>
/// <param name="reach">Gives the property's getter and setter on an object, or null when the object has no such property.</param>
/// <param name="mix">The value part of the way from one to another.</param>
public sealed class Trait<T>(string name, Func<SceneObject, (Func<T> Read, Action<T> Write)?> reach, Func<T, T, float, T> mix)
{
    public string Name => name;

    internal T Mix(T from, T to, float share) => mix(from, to, share);

    internal Channel<T>? Open(SceneObject obj) => reach(obj) is var (read, write) ? new(read, write) : null;
}
