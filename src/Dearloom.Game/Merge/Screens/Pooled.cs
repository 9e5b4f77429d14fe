namespace Dearloom.Game.Merge.Screens;

/// <summary>Takes the pooled pieces of the merge screens, and gives them back.</summary>
internal static class Pooled
{
    /// <summary>The piece is its parent's last child, at the parent's scale.</summary>
    public static SceneObject Place(string name, SceneObject parent, Vector3? position = null)
    {
        var piece = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(name)!;
        piece.SetParent(parent, keepWorld: false);
        piece.MoveToLast();
        piece.LocalScale = Vector3.One;
        piece.Position = position ?? parent.Position;
        return piece;
    }

    public static void Release(SceneObject piece) => ObjectPool.Instance.DisposeSceneObject(piece);
}
