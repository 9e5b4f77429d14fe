namespace Dearloom.Engine.Ui.Controls;

/// <summary>Raises a signal when it is clicked.</summary>
public class Button : Control, IClickable
{
    public Signal Clicked { get; } = new();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked.Raise();
    }
}
