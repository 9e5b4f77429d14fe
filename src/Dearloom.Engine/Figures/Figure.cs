namespace Dearloom.Engine.Figures;

/// <summary>A tree of bones that wears parts: templates whose models follow the bones of the same names.</summary>
public sealed class Figure : Component
{
    // Counted for the whole game, so that a handle from an earlier figure never means a part of this one.
    private static readonly PerGame<int> lastHandle = new();

    private readonly Dictionary<int, SceneObject> parts = [];

    /// <summary>The topmost bone.</summary>
    public required SceneObject Bones { get; set; }

    public IReadOnlyCollection<SceneObject> Parts => parts.Values;

    /// <summary>Puts on a copy of a part, hands it to the callback and returns the handle that takes it off.</summary>
    public int Attach(Template part, Action<SceneObject>? made = null)
    {
        var worn = part.Instantiate(Owner);
        foreach (var renderer in worn.GetAllInChildren<ModelRenderer>(includeInactive: true))
        {
            renderer.Bones = [.. renderer.Model.Joints.Select(joint => Bone(joint.Name))];
            renderer.RootBone = renderer.RootBoneName is { } name ? Bone(name) : Bones;
        }

        var handle = ++lastHandle.Value;
        parts[handle] = worn;
        made?.Invoke(worn);
        return handle;
    }

    /// <summary>Takes a part off. A handle that it does not know does nothing.</summary>
    /// <summary>What an attachment put on; null once it is taken off.</summary>
    public SceneObject? Worn(int handle) => parts.GetValueOrDefault(handle);

    public void Detach(int handle)
    {
        if (parts.Remove(handle, out var worn))
            worn.DestroyNow();
    }

    public SceneObject Bone(string name) =>
        Bones.Tree().FirstOrDefault(bone => bone.Name == name)
        ?? throw new ArgumentException($"{Owner.Path} has no bone \"{name}\".", nameof(name));
}
