using System.Reflection;

namespace Dearloom.Engine.Messaging;

/// <summary>An object on the far side of the bridge between the game and an outside library, called by method name.</summary>
/// <remarks>
/// A name reaches the public method of that name, whatever its case, so "getUserId" calls <c>GetUserId</c>. The bridge works
/// both ways: the game wraps its callback object in one of these and passes it, and the library calls that by name in turn.
/// </remarks>
public sealed class NativeObject(object target)
{
    private const BindingFlags ByName = BindingFlags.InvokeMethod | BindingFlags.Public | BindingFlags.Instance
        | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    /// <summary>The object that the host registered under a class name. Its methods stand for the class's static ones.</summary>
    public static NativeObject OfClass(string name) => GameRuntime.Current.Setup.NativeClasses.TryGetValue(name, out var found)
        ? new NativeObject(found)
        : throw new InvalidOperationException($"No native class \"{name}\" is registered.");

    /// <exception cref="MissingMethodException">No method of that name takes these arguments.</exception>
    public void Call(string method, params ReadOnlySpan<object?> arguments) => Invoke(method, arguments);

    /// <summary>Calls a method that answers with a plain value, such as a text or a number.</summary>
    public T Call<T>(string method, params ReadOnlySpan<object?> arguments) => (T)Invoke(method, arguments)!;

    /// <summary>Calls a method that answers with another object of the library, such as its one instance.</summary>
    public NativeObject CallForObject(string method, params ReadOnlySpan<object?> arguments) =>
        new(Invoke(method, arguments) ?? throw new InvalidOperationException($"The native method \"{method}\" gave no object."));

    private object? Invoke(string method, ReadOnlySpan<object?> arguments) =>
        target.GetType().InvokeMember(method, ByName, binder: null, target, arguments.ToArray());
}
