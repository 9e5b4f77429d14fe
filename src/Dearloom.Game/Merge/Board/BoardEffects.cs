namespace Dearloom.Game.Merge.Board;

/// <summary>The pooled effects of the board. Those that play once go back to the pool by themselves.</summary>
public static class BoardEffects
{
    public const string Uncover = "jiesuo_effect";
    public const string MergePreview = "daihecheng_effect";
    public const string MergePreviewIn = "daihecheng_effect01";
    public const string MergePreviewOut = "daihecheng_effect03";
    public const string Landing = "luodian_effect";
    public const string Merged = "hecheng_lizi";
    public const string Freed = "pp_wupin_effect";
    public const string UsedUp = "xiaohui_lizi";
    public const string Unpacked = "cangku_nachu";
    public const string BubbleBroken = "BubbleBrokenEffect";
    public const string OrderReady = "TargetCompletedBg";

    /// <summary>Takes an effect and puts it at a point, under the world unless it is to follow something else.</summary>
    public static SceneObject Place(string name, Vector3 position, SceneObject? parent = null)
    {
        var effect = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(name)!;
        effect.SetParent(parent ?? GameWorld.Current.Owner);
        effect.Position = position;
        effect.LocalScale = Vector3.One;
        return effect;
    }

    public static void PutAway(SceneObject? effect) => ObjectPool.Instance.DisposeSceneObject(effect);
}
