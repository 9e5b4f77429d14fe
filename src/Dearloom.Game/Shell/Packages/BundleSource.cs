namespace Dearloom.Game.Shell.Packages;

/// <summary>The handle of one package, which is loaded ahead of need when asked, and otherwise on first use.</summary>
public class BundleSource(string sourceID)
{
    /// <summary>Null until it is loaded, and for good if its file is missing or damaged.</summary>
    public Package? Bundle { get; private set; }

    public string SourceID { get; } = sourceID;
    public bool AsyncLoading { get; private set; }

    public virtual void LoadBundle() => Bundle = AssetBundleManager.LoadAssetBundle(SourceID);

    public virtual void LoadBundleAsync()
    {
        AsyncLoading = true;
        AssetBundleManager.LoadAssetBundleAsync(SourceID, bundle => (Bundle, AsyncLoading) = (bundle, false));
    }

    /// <summary>Leaves the package where it is: the game keeps its packages for as long as it runs.</summary>
    public virtual void Unload(bool unloadAllLoadedObjects) { }

    /// <summary>Null, quietly, when there is no such asset.</summary>
    public virtual T? LoadAsset<T>(string? name) where T : Asset => (T?)LoadAsset(name, typeof(T));

    public virtual Asset? LoadAsset(string? name, Type assetType) =>
        !string.IsNullOrEmpty(name) && HasAsset(name) ? Bundle?.Load(name, assetType) : null;

    public virtual Sprite? LoadSprite(string? spriteName, string? atlasName)
    {
        if (!string.IsNullOrEmpty(atlasName) && !string.IsNullOrEmpty(spriteName))
            return LoadAsset<SpriteAtlas>(atlasName)?.Find(spriteName);

        Log.Error("AtlasName Or SpriteName is null or empty");
        return null;
    }

    public virtual bool HasAsset(string name)
    {
        if (Bundle is null)
            LoadBundle();
        return Bundle?.Contains(name) == true;
    }
}
