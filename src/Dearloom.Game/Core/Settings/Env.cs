/*
 * Picks the player's trial group and builds the paths of the installed content. The group comes
 * from LoadOrDrawGroup, which reads the stored preference or else draws a group and stores it. The
 * paths start from the application's base directory and differ by platform. The remaining settings
 * are per-game values handed out by reference, so callers assign straight through the properties.
 */
namespace Dearloom.Game.Core.Settings;

/// <summary>The player's trial group, and where content is installed.</summary>
public static class Env
{
    public const string RemoteAssetsUrl = "";
    public const string UpdataVersionUrl = "";
    public const string RemoteAssetVersionPath = RemoteAssetsUrl + VersionFile;
    public const string RemoteAssetListPath = RemoteAssetsUrl + ListFile;

    private const string VersionFile = "assetVersion.txt";
    private const string ListFile = "assetList.txt";
    private const string GroupKey = "ABMODE";
    private const int PercentInGroupA = 50;

    private static readonly PerGame<CommonEnum.AB_MODE_TYPE> abMode = new(LoadOrDrawGroup);
    private static readonly PerGame<bool> testMode = new();
    private static readonly PerGame<bool> abTestEnabled = new();
    private static readonly PerGame<string?> downloadUrl = new();

    public static ref bool TestMode => ref testMode.Value;

    public static ref bool ABTestEnabled => ref abTestEnabled.Value;

    public static ref string? APPDownloadUrl => ref downloadUrl.Value;

    /// <summary>Drawn once for a profile.</summary>
    public static CommonEnum.AB_MODE_TYPE ABMode => abMode.Value;

    public static string AppContentPath =>
        OperatingSystem.IsAndroid() ? $"jar:file://{DataFolder}!/assets/"
        : OperatingSystem.IsIOS() ? $"{DataFolder}/Raw/"
        : $"{DataFolder}/StreamingAssets/";

    public static string AppAssetVersionPath => AppContentPath + VersionFile;

    public static string AppAssetListPath => AppContentPath + ListFile;

    /// <summary>
    /// Trimmed because the base directory usually ends in a separator, and AppContentPath adds its
    /// own text and slashes after the folder.
    /// </summary>
    private static string DataFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    public static string GetPlatformName() => "Android_V1.0";

    private static CommonEnum.AB_MODE_TYPE LoadOrDrawGroup()
    {
        // The group is stored as the enum's number, so reordering AB_MODE_TYPE would move players
        // between groups.
        if (PrefsSetting.Has(GroupKey))
            return (CommonEnum.AB_MODE_TYPE)PrefsSetting.GetInt(GroupKey);

        // A draw of 49 gives A and 50 gives B; a changed percentage reaches only profiles with no
        // stored group.
        var group = Dice.Range(0, 100) < PercentInGroupA ? CommonEnum.AB_MODE_TYPE.A : CommonEnum.AB_MODE_TYPE.B;
        PrefsSetting.SetInt(GroupKey, (int)group);
        Log.Warning($">>>>>>[ABMode] : {group}");
        return group;
    }
}
