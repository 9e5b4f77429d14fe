namespace Dearloom.Engine.Input;

/// <summary>Hears a drag end over its object or a descendant.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}
