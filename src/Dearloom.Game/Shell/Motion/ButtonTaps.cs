namespace Dearloom.Game.Shell.Motion;

/// <summary>Wires the many buttons that click before they act.</summary>
public static class ButtonTaps
{
    public static void OnTap(this Button button, Action action) => button.Clicked.Add(() =>
    {
        LoomAudioPlayer.PlayButtonClick();
        action();
    });
}
