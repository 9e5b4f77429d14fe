namespace Dearloom.Game.Story;

/// <summary>Wires the buttons of the home side, nearly all of which click before they act.</summary>
public static class ButtonTaps
{
    public static void OnTap(this Button button, Action action) => button.Clicked.Add(() =>
    {
        LoomAudioPlayer.PlayButtonClick();
        action();
    });
}
