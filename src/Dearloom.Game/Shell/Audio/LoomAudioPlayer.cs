namespace Dearloom.Game.Shell.Audio;

/// <summary>The player's two switches, for music and for sounds. Both are on until switched off.</summary>
public static class LoomAudioPlayer
{
    public static bool CanPlayBGM
    {
        get => IsOn("CanPlayBGM");
        set => Switch("CanPlayBGM", value);
    }

    public static bool CanPlaySound
    {
        get => IsOn("CanPlaySound");
        set => Switch("CanPlaySound", value);
    }

    private static bool IsOn(string key) => Preferences.GetInt(key, 1) > 0;

    private static void Switch(string key, bool on)
    {
        PrefsSetting.SetBool(key, on);
        PrefsSetting.Save();
    }
}
