namespace Dearloom.Engine.Scenes;

// An object's components, and the searches up and down the tree.
public sealed partial class SceneObject
{
    // Replaced rather than changed, so handlers may add and remove components while others are being called.
    private Component[] components = [];
    private UiRect? rect;

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Its interface rectangle, which is added if it has none.</summary>
    public UiRect Rect => rect ?? Add<UiRect>();

    public bool HasRect => rect is not null;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        (component as UiRect)?.Settle();
        if (IsDestroyed)
            component.End();
        component.CatchUp();
        return component;
    }

    /// <summary>Adds a component and gives the object back, for builders.</summary>
    public SceneObject With(Component component) => Add(component).Owner;

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Its first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the object is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches itself, active or not, and then depth first the descendants that are active.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.IsSearchable) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/> into a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.IsSearchable)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Searches itself and then its ancestors, passing over those that are not active.</summary>
    public T? GetInParents<T>(bool includeInactive = false) where T : class =>
        (includeInactive || IsSearchable ? Get<T>() : null) ?? Parent?.GetInParents<T>(includeInactive);

    /// <summary>The child of this name, or the descendant at a path such as "Panel/Title", active or not.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Itself and everything under it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    private bool IsSearchable => IsDormant ? isActive : IsActiveInScene;

    internal void Attach(Component component)
    {
        component.AttachTo(this);
        components = [.. components, component];
        rect ??= component as UiRect;
    }

    internal void Forget(Component component)
    {
        components = Array.FindAll(components, other => other != component);
        if (rect == component)
            rect = null;
    }

    internal void NotifyComponents(Moment moment)
    {
        foreach (var component in components)
            component.Notify(moment);
    }
}
