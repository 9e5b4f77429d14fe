namespace Dearloom.Game.Stage.Parts;

/// <summary>An authoring aid that moves models made on other bones over to an avatar's bones of the same names.</summary>
public sealed class DearloomMakeOverCombinePart : Component
{
    public required Figure parts;
    public SceneObject? ExtraParts;
    public ModelRenderer[] ExtraSkinnedRenderers = [];

    /// <summary>Everything under the root by name. Of two with one name, the first counts.</summary>
    public static Dictionary<string, SceneObject> GetBoneDict(SceneObject root)
    {
        var bones = new Dictionary<string, SceneObject>();
        foreach (var bone in root.Tree())
        {
            if (!bones.TryAdd(bone.Name, bone))
                Log.Warning(bone.Name);
        }
        return bones;
    }

    /// <summary>For a builder to call once it has changed the values.</summary>
    public void ValuesEdited()
    {
        var bones = GetBoneDict(parts.Bones);
        foreach (var renderer in ExtraSkinnedRenderers)
            renderer.Bones = [.. renderer.Bones.Select(bone => bones.GetValueOrDefault(bone.Name, bone))];
    }
}
