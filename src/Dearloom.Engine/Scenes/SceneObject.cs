namespace Dearloom.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private bool isActive = true;
    private bool isBeingDestroyed;

    /// <summary>Makes an object at its parent's origin. Made by a template's builder, it is dormant.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent?.IsDormant ?? Template.IsBeingBuilt) =>
        SetParent(parent, keepWorld: false);

    private SceneObject(string name, bool isDormant) => (Name, IsDormant) = (name, isDormant);

    public string Name { get; set; }

    /// <summary>The render layer, by which cameras choose what they see. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public ListView<SceneObject> Children => new(children);

    /// <summary>Its names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Part of a template: readable and copyable, but not in the scene.</summary>
    public bool IsDormant { get; private set; }

    /// <summary>Its own switch. Switching it off ends the routines of everything under it.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            RefreshActivity();
            Parent?.NotifyComponents(Moment.ChildrenChanged);
        }
    }

    /// <summary>Switched on, under parents that all are.</summary>
    public bool IsActiveInScene { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.NotifyComponents(Moment.ChildrenChanged);
        }
    }

    internal bool IsPersistent { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Lets a root, and whatever stands under it at the time, survive scene loads.</summary>
    public void KeepAcrossScenes() => IsPersistent = Parent is null;

    public bool IsUnder(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>Whether it is the other object or stands under it.</summary>
    public bool IsWithin(SceneObject other) => this == other || IsUnder(other);

    /// <summary>Makes it the last child of the parent, or a root, keeping either its place in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent is not null && parent == Parent)
            return;
        if (parent is not null && (parent == this || parent.IsUnder(this)))
            throw new InvalidOperationException($"{Path} cannot stand under itself.");

        var placement = keepWorld ? WorldPlacement() : default;
        var oldParent = Parent;
        Siblings.Remove(this);
        Parent = parent = parent.OrNull();
        IsPersistent &= parent is null;
        if (parent is not null && parent.IsDormant != IsDormant)
            SetDormant(parent.IsDormant);
        if (parent is not null || !IsDormant)
            Siblings.Add(this);

        MarkMoved();
        if (keepWorld)
            Restore(placement);
        else
            rect?.Refresh();

        RefreshActivity();
        oldParent?.NotifyComponents(Moment.ChildrenChanged);
        parent?.NotifyComponents(Moment.ChildrenChanged);
    }

    /// <summary>
    /// A deep copy in which references to things inside the tree point at their copies. It keeps the original's name,
    /// active state and local values, or its place in the world if asked to.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null, bool keepWorld = false) => Copy(parent, copy =>
    {
        if (keepWorld)
            copy.Restore(WorldPlacement());
    });

    /// <summary>A deep copy that is handed to <paramref name="prepare"/>, under its parent, before any of its components wake.</summary>
    public SceneObject Copy(SceneObject? parent, Action<SceneObject> prepare)
    {
        var copy = new TreeCopier().Copy(this);
        copy.isActive = false;
        copy.SetDormant(parent?.IsDormant ?? Template.IsBeingBuilt);
        copy.SetParent(parent, keepWorld: false);
        prepare(copy);
        copy.IsActive = isActive;
        return copy;
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        EndTree();
        Siblings.Remove(this);
        var oldParent = Parent;
        Parent = null;
        oldParent?.NotifyComponents(Moment.ChildrenChanged);
    }

    public override string ToString() => Name;

    /// <summary>An empty dormant object with this one's own values, as the last child of another such.</summary>
    internal SceneObject CopyBare(SceneObject? parent)
    {
        var copy = new SceneObject(Name, isDormant: true) { isActive = isActive, Layer = Layer, Parent = parent, pose = pose };
        parent?.children.Add(copy);
        return copy;
    }

    /// <summary>Copies the children in one go, so they may refer to each other and all stand in the scene before the first wakes.</summary>
    internal void CopyChildrenAsRoots()
    {
        using var affected = ScratchList<Component>.Borrow();
        foreach (var root in new TreeCopier().Copy(this).children)
        {
            root.Parent = null;
            root.SetDormant(false);
            root.Siblings.Add(root);
            root.UpdateActivity(affected.Items);
        }
        Tell(affected.Items);
    }

    private static void Tell(List<Component> affected)
    {
        foreach (var component in affected)
        {
            component.CatchUp();
            if (!component.Owner.IsActiveInScene)
                component.StopAllRoutines();
        }
    }

    private void SetDormant(bool dormant)
    {
        IsDormant = dormant;
        foreach (var child in children)
            child.SetDormant(dormant);
    }

    private void EndTree()
    {
        isBeingDestroyed = true;
        foreach (var component in components)
            component.End();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.EndTree();
        }
        IsDestroyed = true;
    }

    // The whole tree knows its new state before the first handler runs, so handlers find each other as they will be.
    private void RefreshActivity()
    {
        using var affected = ScratchList<Component>.Borrow();
        UpdateActivity(affected.Items);
        Tell(affected.Items);
    }

    private void UpdateActivity(List<Component> affected)
    {
        var active = isActive && !IsDormant && !isBeingDestroyed && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(affected);
    }
}
