/*
 * Lends out copies of a template and takes them back; the static methods pass each call on to the
 * one instance. templateLookup finds the pool of a template, and instanceLookup the pool to which
 * a copy on loan must return. Warming clears both before it adds its pool, so at most one template
 * is served at a time. Asking for a copy of another template warms that one, and copies of the
 * former are then no longer known.
 */
namespace Dearloom.Game.Core.TreatmentSupport;

/// <summary>Hands out copies of one template in rotation, for the length of a treatment step. Every warm starts afresh.</summary>
public sealed class SceneObjectPool : SingletonComponent<SceneObjectPool>
{
    public bool shouldShowLog;

    /// <summary>The parent of new copies. Without one they are roots, and go with their scene.</summary>
    public SceneObject? root;

    private readonly Dictionary<SceneObject, ObjectPool<SceneObject>> templateLookup = [];
    private readonly Dictionary<SceneObject, ObjectPool<SceneObject>> instanceLookup = [];
    /// <summary>
    /// Set when a pool changes and cleared once logged, so that OnUpdate reports a change once and
    /// not at every frame.
    /// </summary>
    private bool hasRefreshedLog;

    public static void WarmPool(SceneObject template, int size, bool isActive) =>
        Instance.WarmPoolNonStatic(template, size, isActive);

    public static SceneObject CreateObject(SceneObject template) => Instance.CreateObjectNonStatic(template);

    public static SceneObject CreateObject(SceneObject template, Vector3 position, Quaternion rotation) =>
        Instance.CreateObjectNonStatic(template, position, rotation);

    public static void ReleaseObject(SceneObject clone) => Instance.ReleaseObjectNonStatic(clone);

    public static void ReleaseAllObject(SceneObject template) => Instance.ReleaseAllObjectNonStatic(template);

    /// <summary>Forgets every pool and every copy that is out.</summary>
    public void Init()
    {
        templateLookup.Clear();
        instanceLookup.Clear();
    }

    public void WarmPoolNonStatic(SceneObject template, int size, bool isActive)
    {
        Init();
        // The factory keeps isActive, so it governs each copy whenever the pool makes it.
        templateLookup[template] = new(() => InstantiateTemplate(template, isActive), size);
        hasRefreshedLog = true;
    }

    public SceneObject CreateObjectNonStatic(SceneObject template) =>
        CreateObjectNonStatic(template, Vector3.Zero, Quaternion.Identity);

    public SceneObject CreateObjectNonStatic(SceneObject template, Vector3 position, Quaternion rotation)
    {
        // A template that was not warmed gets a pool of size 1, and the pool of the template
        // before it is dropped.
        if (!templateLookup.ContainsKey(template))
            WarmPoolNonStatic(template, 1, isActive: true);

        var pool = templateLookup[template];
        var clone = pool.GetItem();
        (clone.Position, clone.Rotation) = (position, rotation);
        clone.IsActive = true;
        instanceLookup[clone] = pool;
        hasRefreshedLog = true;
        return clone;
    }

    /// <summary>An object that is not out from this pool is only deactivated.</summary>
    public void ReleaseObjectNonStatic(SceneObject clone)
    {
        clone.IsActive = false;
        // Taking the entry out makes a second release of the same copy end here, so the pool does
        // not get it back twice. Copies lent before the last warm end here too.
        if (!instanceLookup.Remove(clone, out var pool))
            return;
        pool.ReleaseItem(clone);
        hasRefreshedLog = true;
    }

    public void ReleaseAllObjectNonStatic(SceneObject template)
    {
        if (!templateLookup.TryGetValue(template, out var pool))
            return;
        pool.ReleaseAllItem();
        // The whole lookup can go: there is only one pool, so the copies on loan are all its own.
        instanceLookup.Clear();
        hasRefreshedLog = true;
    }

    public void ShowLog()
    {
        foreach (var (template, pool) in templateLookup)
            Log.Info($"“游戏对象池”  预制体名称：{template.Name}  {pool.CountUsedItems}个在被使用，共有{pool.Count}个");
    }

    protected override void OnUpdate()
    {
        if (!shouldShowLog || !hasRefreshedLog)
            return;
        ShowLog();
        hasRefreshedLog = false;
    }

    private SceneObject InstantiateTemplate(SceneObject template, bool isActive)
    {
        var clone = template.Copy();
        clone.IsActive = isActive;
        // Read as each copy is made, so a later change of root does not move the earlier ones.
        if (root.IsAlive())
            clone.SetParent(root);
        return clone;
    }
}
