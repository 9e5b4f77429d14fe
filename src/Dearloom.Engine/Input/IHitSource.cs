namespace Dearloom.Engine.Input;

/// <summary>Something that pointers can land on. It takes part while it is in <see cref="HitTest.Sources"/>.</summary>
public interface IHitSource
{
    /// <summary>Whether its hits count as the interface and not as the world.</summary>
    bool IsInterface => false;

    /// <summary>Its topmost object under a screen point.</summary>
    Hit? HitAt(Vector2 point);
}
