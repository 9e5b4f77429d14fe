/*
 * Tracks who needs a loaded package and unloads it when the last reference goes. References are
 * package names, and a package's own name pins it. Unloading passes down the dependencies: each
 * one loses this package's name and may unload in turn. A pin passes down too, through TryHold.
 */
namespace Dearloom.Game.Shell.Packages;

/// <summary>A package whose load has ended. It stays while another refers to it, or for good once it refers to itself.</summary>
internal sealed class LoadedAssetBundle
{
    private readonly List<string> mAllDependencies = [];
    private readonly HashSet<string> mReferences = [];
    private bool mAutoUnload = true;

    public LoadedAssetBundle(string bundleName, Package? assetBundle, params IEnumerable<string> references)
    {
        BundleName = bundleName;
        SetAssetBundle(assetBundle);
        AddReference(references);
    }

    public string BundleName { get; }

    /// <summary>Null when the load failed.</summary>
    public Package? AssetBundle { get; private set; }

    private static BundleTables Tables => BundleTables.Current;

    public void SetAssetBundle(Package? assetBundle)
    {
        // The constructor has already set the package when LoadingAssetBundle sets it again, so
        // the dependencies are not listed twice.
        if (assetBundle == AssetBundle)
            return;

        AssetBundle = assetBundle;
        mAllDependencies.Clear();
        if (assetBundle is not null && AssetBundleManager.Manifest is { } manifest)
            mAllDependencies.AddRange(manifest.DependenciesOf(assetBundle.FileName).Select(AssetBundleManager.NameOfFile));
    }

    public void AddReference(string name)
    {
        if (!mAutoUnload)
            return;

        if (name == BundleName)
            Pin();
        else
            mReferences.Add(name);
    }

    public void AddReference(IEnumerable<string> names)
    {
        // Works on a copy, because pinning can run callbacks that add to the very set being read.
        foreach (var name in names.ToList())
            AddReference(name);
    }

    public void RemoveReference(string name, bool unloadAllLoadedObjects)
    {
        if (!mAutoUnload)
            return;

        mReferences.Remove(name);
        if (mReferences.Count == 0)
            Unload(unloadAllLoadedObjects);
    }

    public void Unload(bool unloadAllLoadedObjects)
    {
        // Leaves the table before the dependencies are released, so two packages that depend on
        // each other do not unload in an endless loop.
        Tables.mLoadedAssetBundleDict.Remove(BundleName);
        AssetBundle?.Unload(unloadAllLoadedObjects);
        foreach (var dependency in mAllDependencies)
            Tables.Loaded(dependency)?.RemoveReference(BundleName, unloadAllLoadedObjects);
    }

    private void Pin()
    {
        // Cleared first, so a reference added or removed during the holds below returns at once.
        mAutoUnload = false;
        mReferences.Clear();
        foreach (var dependency in mAllDependencies)
            AssetBundleManager.TryHold(dependency, BundleName, out _);
    }
}
