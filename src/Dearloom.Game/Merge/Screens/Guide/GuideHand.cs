namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>The pooled hand that taps by itself.</summary>
public static class GuideHand
{
    public const string TemplateName = "xinshou_shouzhi";

    /// <summary>Takes one from the pool and puts its fingertip on a point of the world.</summary>
    public static SceneObject Show(SceneObject parent, Vector3 point, SortingLayer layer, int order)
    {
        var hand = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(TemplateName)!;
        hand.SetParent(parent);
        (hand.Position, hand.LocalScale) = (point, Vector3.One);
        hand.SortAt(layer, order);
        return hand;
    }

    /// <summary>Gives a hand back, if it is still there, and forgets it.</summary>
    public static void Release(ref SceneObject? hand)
    {
        if (hand.IsAlive())
            ObjectPool.Instance.DisposeSceneObject(hand);
        hand = null;
    }
}
