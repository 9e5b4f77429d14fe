namespace Dearloom.Engine.Input;

/// <summary>Hears the wheel over its object, and any press within it, even one that a descendant takes.</summary>
public interface IScrollable
{
    void OnWheel(Vector2 notches);

    void OnGrab();
}
