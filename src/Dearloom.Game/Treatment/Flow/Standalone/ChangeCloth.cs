/*
 * Runs a callback when the player confirms and then closes the view; the close button only closes
 * it. The callback comes in through Init or GetChangeClothCallback, and the later of the two calls
 * wins.
 */
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>Asks the player to confirm a change of clothes.</summary>
public sealed class ChangeCloth : View
{
    public required Button ConfirmButton, CloseButton;

    private Action? changeClothCallback;

    public override void Init(object?[] data)
    {
        // Data of another shape, empty or with a null item, leaves the callback as it was.
        if (data is [Action callback])
            changeClothCallback = callback;
    }

    public override void Show()
    {
        ConfirmButton.Clicked.Add(ChangeClothAction);
        CloseButton.Clicked.Add(Close);
    }

    public override void Close() => ViewController.CloseView(Owner);

    public void GetChangeClothCallback(Action? callback) => changeClothCallback = callback;

    public void ChangeClothAction()
    {
        changeClothCallback?.Invoke();
        Close();
    }
}
