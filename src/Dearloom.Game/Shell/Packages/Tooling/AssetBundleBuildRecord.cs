namespace Dearloom.Game.Shell.Packages.Tooling;

/// <summary>One package in a build's listing.</summary>
public sealed class AssetBundleBuildRecord
{
    public string AssetBundleName = "";
    public string Hash = "";
    public long Size;
}
