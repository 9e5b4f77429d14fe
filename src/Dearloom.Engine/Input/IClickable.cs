namespace Dearloom.Engine.Input;

/// <summary>Hears a press that is released over the same object. Comes after the release and before the end of a drag.</summary>
public interface IClickable
{
    void OnClick(PointerEvent pointer);
}
