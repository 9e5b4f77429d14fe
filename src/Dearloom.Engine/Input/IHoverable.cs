namespace Dearloom.Engine.Input;

/// <summary>Hears a held pointer come over its object or a descendant, and leave or lift.</summary>
public interface IHoverable
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}
