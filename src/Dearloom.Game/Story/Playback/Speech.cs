namespace Dearloom.Game.Story.Playback;

/// <summary>What storyboards and dialogues have in common: typed lines, portraits and the way back to the home music.</summary>
internal static class Speech
{
    public static LineTypewriterAnimation Typewriter(this Label text) => text.Owner.Require<LineTypewriterAnimation>();

    /// <summary>Without a picture of that name, nobody is shown.</summary>
    public static void ShowPortrait(this Image portrait, string? name)
    {
        portrait.Sprite = BundleSourceProvider.Dearloom.LoadAsset<Sprite>(Portraits.Resolve(name));
        portrait.Enabled = portrait.Sprite is not null;
        if (portrait.Enabled)
            portrait.UseNativeSize();
    }

    public static void RestartHomeMusic() => LoomAudioPlayer.PlayHomeBGM(LoomBgmDebugger.Instance.currentBgmName);
}
