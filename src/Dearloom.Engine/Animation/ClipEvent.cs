using System.Reflection;

namespace Dearloom.Engine.Animation;

/// <summary>A moment of a clip that calls a method, by name, on the components beside the animator.</summary>
/// <param name="Text">Given to a method that takes a string.</param>
public sealed record ClipEvent(float Time, string Operation, string Text)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    internal void Deliver(SceneObject obj)
    {
        var isHeard = false;
        foreach (var component in obj.Components.ToArray())
        {
            if (component.IsDestroyed || FindMethod(component.GetType()) is not { } method)
                continue;

            isHeard = true;
            object[] arguments = method.GetParameters().Length == 0 ? [] : [Text];
            Guard.Run(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }

        if (!isHeard)
            Log.Error($"No component of \"{obj.Name}\" has the operation \"{Operation}\" that a clip calls.");
    }

    private MethodInfo? FindMethod(Type? type) => type is null
        ? null
        : type.GetMethod(Operation, Declared, [typeof(string)]) ?? type.GetMethod(Operation, Declared, [])
            ?? FindMethod(type.BaseType);
}
