/*
 * Bakes the bundle manager's settings. The build and load paths end in the same
 * ContentFolder.PackageFolder, so bundles are looked for under the folder name they were written
 * to.
 */
namespace Dearloom.Content.Shell;

/// <summary>Tells the game where the baker puts its packages.</summary>
internal static class PackageSettings
{
    [BuiltAsset(Package.BuiltIn, AssetBundleManager.AssetBundleManagerSettingName)]
    private static AssetBundleManagerSetting Settings() => new()
    {
        BundleExtension = ContentFolder.PackageExtension,
        AssetPath = "content/packages",
        BuildBundlePath = $"artifacts/{ContentFolder.FolderName}/streaming/{ContentFolder.PackageFolder}",
        LoadBundlePath = ContentFolder.PackageFolder,
    };
}
