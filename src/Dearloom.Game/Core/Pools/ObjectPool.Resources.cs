/*
 * Builds resource paths from an optional default folder, a path and a name, and takes objects from
 * the pool under them. The GetView, GetGame, GetParticle and GetMaterial methods each pass their
 * path to GetResources, which calls Get with LoadMode.Resource and no package. The full path thus
 * becomes the asset name in the bucket's key.
 */
namespace Dearloom.Game.Core.Pools;

// Objects whose originals are built-in resources.
public sealed partial class ObjectPool
{
    private const string ViewFolder = "Views/";
    private const string GameFolder = "Game/";
    private const string ParticleFolder = "Particles/";
    private const string MaterialFolder = "Materials/";

    /// <summary>Joins those of root, path and name that are given, each without its leading slash.</summary>
    public static string GetFullPath(string? name, string? path, string? root) => Join(Join(Relative(root), path), name);

    /// <summary>
    /// For "Shop" and "/Menus" the result is "Views/Menus/Shop", or "Menus/Shop" without the
    /// default folder. A null path gives "Views/Shop".
    /// </summary>
    public static string GetViewPath(string? name, string? path, bool needDefaultPath) =>
        GetFullPath(name, path, needDefaultPath ? ViewFolder : null);

    public static string GetGamePath(string? name, string? path, bool needDefaultPath) =>
        GetFullPath(name, path, needDefaultPath ? GameFolder : null);

    public static string GetParticlePath(string? name, string? path, bool needDefaultPath) =>
        GetFullPath(name, path, needDefaultPath ? ParticleFolder : null);

    public static string GetMaterialPath(string? name, string? path, bool needDefaultPath) =>
        GetFullPath(name, path, needDefaultPath ? MaterialFolder : null);

    public T? GetResources<T>(string assetPath) where T : class => Get<T>(LoadMode.Resource, null, assetPath);

    /// <summary>
    /// Checks the type first, and logs and returns null for one that cannot be pooled.
    /// </summary>
    public object? GetResources(Type assetType, string assetPath) => Get(assetType, LoadMode.Resource, null, assetPath);

    /// <summary>
    /// Asks for a SceneObject because DisposeSceneObject uses that type in its key when the object
    /// comes back.
    /// </summary>
    public SceneObject? GetView(string name, string? path, bool needDefaultPath) =>
        GetResources<SceneObject>(GetViewPath(name, path, needDefaultPath));

    public SceneObject? GetGame(string name, string? path, bool needDefaultPath) =>
        GetResources<SceneObject>(GetGamePath(name, path, needDefaultPath));

    public SceneObject? GetParticle(string name, string? path, bool needDefaultPath) =>
        GetResources<SceneObject>(GetParticlePath(name, path, needDefaultPath));

    /// <summary>
    /// To return a material, give Dispose the full path from GetMaterialPath, since only scene
    /// objects are returned by their stamp.
    /// </summary>
    public Material? GetMaterial(string materialName, string? path, bool needDefaultPath) =>
        GetResources<Material>(GetMaterialPath(materialName, path, needDefaultPath));

    /// <summary>
    /// Strips a single leading slash, and turns null into an empty part that adds nothing to the
    /// path.
    /// </summary>
    private static string Relative(string? part) => part is ['/', .. var rest] ? rest : part ?? "";

    // Resource names hold forward slashes on every system.
    private static string Join(string folder, string? part) => Path.Join(folder, Relative(part)).Replace('\\', '/');
}
