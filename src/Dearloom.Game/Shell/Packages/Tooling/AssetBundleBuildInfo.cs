namespace Dearloom.Game.Shell.Packages.Tooling;

/// <summary>The listing of one build of the packages.</summary>
public sealed class AssetBundleBuildInfo
{
    public int Version;
    public List<AssetBundleBuildRecord> Records = [];
}
