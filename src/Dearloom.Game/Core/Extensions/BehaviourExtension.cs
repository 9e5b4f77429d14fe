using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Game.Core.Extensions;

/// <summary>Small conveniences on components.</summary>
public static class BehaviourExtension
{
    /// <summary>Calls back after some game time, unless the component's object is hidden or destroyed first.</summary>
    public static void EXDelayInvoke(this Component component, float delay, Action? action)
    {
        component.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            action?.Invoke();
        }
    }

    /// <summary>Whether it is alive, on an object that is active in the scene.</summary>
    public static bool EXIsValid([NotNullWhen(true)] this Component? component) =>
        component.IsAlive() && component.Owner is { IsActiveInScene: true };
}
