/*
 * Opens packages and records each in the tables together with the names that refer to it.
 * LoadAssetBundle opens the dependencies and then the package within the call, while
 * LoadAssetBundleAsync requests them all and calls back when the last is in. Both consult the same
 * tables, so a package that is loaded or on its way gains a reference instead of being opened
 * again. Dependencies come from the manifest, which is itself read out of a package on first need.
 */
namespace Dearloom.Game.Shell.Packages;

/// <summary>Opens package files, each after those it depends on. A failure is logged and answered with null.</summary>
public static partial class AssetBundleManager
{
    public const string ShaderBundleName = "shaders";
    public const string AssetBundleManagerSettingName = "AssetBundleManagerSetting";

    /// <summary>Where the shipped settings are written.</summary>
    public const string AssetBundleManagerSettingPath = "src/Dearloom.Content/Shell/PackageSettings.cs";

    /// <summary>Read on first need; while it cannot be, packages load without their dependencies.</summary>
    public static PackageManifest? Manifest => Tables.mManifest ??= LoadManifest();

    private static BundleTables Tables => BundleTables.Current;

    /// <summary>
    /// With the extension ".assetbundle", "audio" becomes "audio.assetbundle", and a name that
    /// already ends that way comes back unchanged. An empty name is logged and returned as it is.
    /// </summary>
    public static string GetAssetBundleName(string bundleName, bool addExtension)
    {
        if (string.IsNullOrEmpty(bundleName))
        {
            Log.Error("Empty bundle name!");
            return bundleName;
        }

        return addExtension && Tables.HasBundleExtension && !bundleName.EndsWith(Tables.BundleExtension, StringComparison.Ordinal)
            ? bundleName + Tables.BundleExtension
            : bundleName;
    }

    public static string GetAssetBundlePath(string bundleName, bool addExtension) =>
        Path.Combine(Tables.AssetBundleRootPath, GetAssetBundleName(bundleName, addExtension));

    public static string GetAssetBundlePath(LoadBundlePathMode mode, string bundleName, bool addExtension) => Path.Combine(
        AssetBundleManagerSetting.GetLoadBundleFullPath(mode, Tables.LoadBundlePath),
        GetAssetBundleName(bundleName, addExtension));

    public static string GetAssetBundlePath(string rootPath, string bundleName, bool addExtension) =>
        Path.Combine(rootPath, Tables.LoadBundlePath, GetAssetBundleName(bundleName, addExtension));

    /// <summary>The package then stays until <see cref="UnloadAssetBundle"/> names it.</summary>
    public static Package? LoadAssetBundle(string bundleName)
    {
        // Dependencies are walked only while the package has no loaded entry. A later call just
        // adds the reference below.
        if (Tables.Loaded(bundleName) is null)
            foreach (var file in DependencyFiles(bundleName, "AssetBundle"))
                Load(NameOfFile(file), file, bundleName, $"Load dependency bundle {file} Null AssetBundle!");
        // The package is entered as its own referrer, which marks it as asked for by name and not
        // only as a dependency.
        return Load(bundleName, GetAssetBundleName(bundleName, addExtension: true), bundleName, "Null AssetBundle!");
    }

    /// <summary>Calls back once: within the call if the package is loaded already.</summary>
    public static void LoadAssetBundleAsync(string bundleName, Action<Package?>? callback)
    {
        if (Tables.Loaded(bundleName) is { } loaded)
        {
            loaded.AddReference(bundleName);
            callback?.Invoke(loaded.AssetBundle);
        }
        else if (Tables.Loading(bundleName) is { } loading)
        {
            loading.AddReference(bundleName);
            loading.Completed += callback;
        }
        else
        {
            LoadAssetBundleAsyncInternal(bundleName, callback);
        }
    }

    /// <summary>Unloads a package whoever refers to it, and with it the dependencies that nothing else needs.</summary>
    public static void UnloadAssetBundle(string bundleName, bool unloadAllLoadedObjects)
    {
        // A load under way is completed first, so that the last step finds a loaded package to
        // unload. Cached assets are forgotten before that, while their package is still there.
        Tables.Loading(bundleName)?.GetAssetBundle();
        ClearAllLoadedAssets(bundleName);
        Tables.Loaded(bundleName)?.Unload(unloadAllLoadedObjects);
    }

    public static void LoadShaderAssetBundle() => LoadAssetBundle(ShaderBundleName);

    public static void LoadShaderAssetBundleAsync(Action? callback) =>
        LoadAssetBundleAsync(ShaderBundleName, _ => callback?.Invoke());

    /// <summary>
    /// The shader package is asked first and the platform's own lookup second. A miss in the
    /// package is logged as an error even when the second lookup succeeds.
    /// </summary>
    public static Shader? FindShader(string shaderName) =>
        GetAsset<Shader>(ShaderBundleName, shaderName) ?? Shader.Find(shaderName);

    /// <summary>
    /// The tables are keyed by bare names, so the dependency file "audio.assetbundle" is looked up
    /// as "audio".
    /// </summary>
    internal static string NameOfFile(string file) => Path.GetFileNameWithoutExtension(file);

    /// <summary>Refers to a package that is loaded, or on its way and so completed now. False if it is neither.</summary>
    internal static bool TryHold(string bundleName, string referrer, out Package? bundle)
    {
        if (Tables.Loaded(bundleName) is { } loaded)
        {
            loaded.AddReference(referrer);
            bundle = loaded.AssetBundle;
            return true;
        }

        var loading = Tables.Loading(bundleName);
        loading?.AddReference(referrer);
        bundle = loading?.GetAssetBundle();
        return loading is not null;
    }

    private static Package? Load(string bundleName, string file, string referrer, string failure)
    {
        if (TryHold(bundleName, referrer, out var bundle))
            return bundle;

        bundle = Open(file);
        if (bundle is null)
            Log.Error($"Load AssetBundle {referrer} error: {failure}");
        // The entry is made even when opening failed, so later calls find it and get null without
        // trying the file again.
        Tables.mLoadedAssetBundleDict[bundleName] = new(bundleName, bundle, referrer);
        return bundle;
    }

    private static void LoadAssetBundleAsyncInternal(string bundleName, Action<Package?>? callback)
    {
        // The initial 1 stands for the package itself, which is requested last. A dependency that
        // is already loaded counts off at once, and this 1 keeps the total from reaching 0 early:
        // with one such dependency it goes 1, 2, 1, and then 0 when the package is in.
        var outstanding = 1;
        foreach (var file in DependencyFiles(bundleName, "LoadAssetBundleAsync"))
        {
            outstanding++;
            Request(NameOfFile(file), file);
        }

        Request(bundleName, GetAssetBundleName(bundleName, addExtension: true));

        void Request(string name, string file)
        {
            if (Tables.Loaded(name) is { } loaded)
            {
                loaded.AddReference(bundleName);
                CountOff(loaded.AssetBundle);
                return;
            }

            var loading = Tables.Loading(name) ?? new(name, bundleName, Package.OpenAsync(GetAssetBundlePath(file, false)));
            loading.AddReference(bundleName);
            loading.Completed += CountOff;
        }

        void CountOff(Package? _)
        {
            // The last to arrive may be a dependency, so the result is read from the table and not
            // from the argument.
            if (--outstanding == 0)
                callback?.Invoke(Tables.Loaded(bundleName)?.AssetBundle);
        }
    }

    private static IEnumerable<string> DependencyFiles(string bundleName, string operation)
    {
        // Without a manifest the sequence is empty. An empty name is logged and skipped, and the
        // rest still load.
        foreach (var file in Manifest?.DependenciesOf(GetAssetBundleName(bundleName, addExtension: true)) ?? [])
        {
            if (string.IsNullOrEmpty(file))
                Log.Error($"Load {operation} {bundleName} error: Dependency name is Null!");
            else
                yield return file;
        }
    }

    /// <summary>
    /// Manifest does not keep a null result, so its next use tries the file again.
    /// </summary>
    private static PackageManifest? LoadManifest()
    {
        if (Open(Tables.ManifestBundleName) is not { } bundle)
        {
            Log.Error($"Load ManifestBundle {Tables.ManifestBundleName} error: Null AssetBundle!");
            return null;
        }

        var manifest = bundle.Load<PackageManifest>(PackageManifest.AssetName);
        if (manifest is null)
            Log.Error("Load AssetBundleManifest error: Null Asset!");
        // The package is closed but its assets are not released, because the manifest stays in
        // use.
        bundle.Unload(releaseAssets: false);
        return manifest;
    }

    /// <summary>
    /// Opens the file name exactly as given, adding no extension. A PackageException becomes a log
    /// line and null, while other exceptions reach the caller.
    /// </summary>
    private static Package? Open(string file)
    {
        try
        {
            return GetAssetBundlePath(file, addExtension: false) is { Length: > 0 } path ? Package.Open(path) : null;
        }
        catch (PackageException problem)
        {
            Log.Info(problem.Message);
            return null;
        }
    }
}
