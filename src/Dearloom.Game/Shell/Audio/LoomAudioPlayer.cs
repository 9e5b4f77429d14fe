/*
 * Plays interface sounds by clip name and keeps the music and sound switches in the preferences.
 * The named methods lead to PlaySound, which scales the volume, and then to PlayAssetBundleSound,
 * which checks the sound switch before it loads and plays the clip. The music half of the class
 * uses the same clip lookup and the music switch.
 */
namespace Dearloom.Game.Shell.Audio;

/// <summary>The music and interface sounds of everything outside the treatment scene, and the player's two switches.</summary>
public static partial class LoomAudioPlayer
{
    /// <summary>
    /// These values are handed unchanged to the asset lookup, so their uneven spelling, such as sfx
    /// beside Sfx, has to match the clips.
    /// </summary>
    public const string WindowPop = "sfxWindowPop";
    public const string ButtonClick = "SfxButtonClick";
    public const string ColdingClick = "SfxColdingClick";
    public const string MergeSpawnManual = "SfxMergeSpawnManual";
    public const string MergeBubbleSpawn = "SfxMergeBubbleSpawn";
    public const string MergeBubbleOpen = "SfxMergeBubbleOpen";
    public const string MergeBubbleBreak = "SfxMergeBubbleBreak";
    public const string OpenBox = "SfxOpenBox";
    public const string OrderComplete = "sfxOrderComplete";
    public const string OrderGive = "SfxOrderGive";
    public const string LevelUp = "SfxLevelUp";
    public const string RewardCollect = "sfxRewardCollect";
    public const string RewardCrush = "SfxRewardCrush";
    public const string MergeCollectGems = "SfxMergeCollectGems";
    public const string MergeCollectCoins = "SfxMergeCollectCoins";
    public const string BpCoinDrop = "SfxBpCoindrop";
    public const string ShopBuy = "SfxShopBuy";

    public const float DefaultVolumeRatio = 0.9f;

    /// <summary>
    /// The switches are stored under these keys; with another key, a player's saved choice would no
    /// longer be found and the switch would read as on.
    /// </summary>
    private const string MusicSwitch = "CanPlayBGM";
    private const string SoundSwitch = "CanPlaySound";
    private const int HighestMergeSound = 9;

    /// <summary>Switching it off stops nothing that is playing.</summary>
    public static bool CanPlayBGM
    {
        get => IsOn(MusicSwitch);
        set => Switch(MusicSwitch, value);
    }

    public static bool CanPlaySound
    {
        get => IsOn(SoundSwitch);
        set => Switch(SoundSwitch, value);
    }

    public static void PlayPopUpShow() => PlaySound(WindowPop);
    public static void PlayButtonClick() => PlaySound(ButtonClick);
    public static void PlayButtonColdingClick() => PlaySound(ColdingClick);
    public static void PlayMergeSpawnManual() => PlaySound(MergeSpawnManual);
    public static void PlayBubbleSpawn() => PlaySound(MergeBubbleSpawn);
    public static void PlayBubbleOpen() => PlaySound(MergeBubbleOpen);
    public static void PlayBubbleBreak() => PlaySound(MergeBubbleBreak);
    public static void PlayOpenBox() => PlaySound(OpenBox);
    public static void PlayOrderComplete() => PlaySound(OrderComplete);
    public static void PlayOrderGive() => PlaySound(OrderGive);
    public static void PlayLevelUp() => PlaySound(LevelUp);
    public static void PlayRewardCollect() => PlaySound(RewardCollect);
    public static void PlayRewardCrush() => PlaySound(RewardCrush);
    public static void PlayCollectGems() => PlaySound(MergeCollectGems);
    public static void PlayCollectCoins() => PlaySound(MergeCollectCoins);
    public static void PlayCoinDrop() => PlaySound(BpCoinDrop);
    public static void PlayShopBuy() => PlaySound(ShopBuy);
    /// <summary>
    /// Levels above the highest share its clip: level 3 plays SfxMergelv3, while level 12 plays
    /// SfxMergelv9. There is no lower limit.
    /// </summary>
    public static void PlayMerge(int lv) => PlaySound($"SfxMergelv{Math.Min(lv, HighestMergeSound)}");

    /// <summary>
    /// With the ratio a volume of 1 becomes 0.9; without it the volume is passed on as given.
    /// </summary>
    public static void PlaySound(string soundName, float volume = 1, bool ratioInfluence = true) =>
        PlayAssetBundleSound(soundName, ratioInfluence ? volume * DefaultVolumeRatio : volume);

    /// <summary>
    /// Applies no ratio of its own, so a direct caller gets exactly the volume it asks for.
    /// </summary>
    public static void PlayAssetBundleSound(string soundName, float volume)
    {
        if (CanPlaySound)
            Sounds.PlayInterfaceSound(ClipNamed(soundName), volume);
    }

    private static SoundClip? ClipNamed(string name) => BundleSourceProvider.Audio.LoadAsset<SoundClip>(name);

    /// <summary>
    /// The fallback of 1 leaves both switches on until the player turns one off.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key, fallback: 1) > 0;

    private static void Switch(string key, bool on)
    {
        // Stored as 1 or 0, to suit the test for a value above 0 in IsOn.
        Preferences.SetInt(key, on ? 1 : 0);
        Preferences.Flush();
    }
}
