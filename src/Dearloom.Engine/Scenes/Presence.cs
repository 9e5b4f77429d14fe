using System.Diagnostics.CodeAnalysis;

namespace Dearloom.Engine.Scenes;

/// <summary>Lets a reference to something destroyed count as no reference at all.</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
