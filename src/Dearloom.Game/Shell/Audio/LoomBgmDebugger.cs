namespace Dearloom.Game.Shell.Audio;

/// <summary>Remembers which tune is the home music, so that the debug console can switch it.</summary>
public sealed class LoomBgmDebugger : Singleton<LoomBgmDebugger>
{
    public string _currentBgmName = nameof(BGMName.merge);

    public string currentBgmName => _currentBgmName;

    public static void TryToPlayBgm(string name)
    {
        Instance._currentBgmName = name;
        LoomAudioPlayer.PlayHomeBGM(name);
    }
}
