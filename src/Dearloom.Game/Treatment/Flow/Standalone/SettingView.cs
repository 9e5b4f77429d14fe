/*
 * Shows whether the music player is enabled and hands each change of the switch to the sound
 * manager.
 */
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>The stand-alone salon's one setting: whether it is heard.</summary>
public sealed class SettingView : View
{
    public required Button CloseButton;
    public required Toggle SoundSwitch;

    public override void Show()
    {
        CloseButton.Clicked.Add(() => ViewController.CloseView(Owner));
        // The switch takes its state before the handler is added, so that filling it in does not
        // run SwitchSound.
        SoundSwitch.SetQuietly(SoundMgr.Instance.BGMPlayer.Enabled);
        SoundSwitch.Changed.Add(SwitchSound);
    }

    private static void SwitchSound(bool on)
    {
        if (!on)
        {
            SoundMgr.Instance.CloseSound();
            return;
        }

        SoundMgr.Instance.OpenSound();
        SoundMgr.Instance.PlayBGM();
    }
}
