namespace Dearloom.Engine.Input;

/// <summary>Hears a press on its object or a descendant, and then its release, wherever the pointer has gone.</summary>
public interface IPressable
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Comes early when another object, such as a list around this one, starts to drag.</summary>
    void OnRelease(PointerEvent pointer) { }
}
