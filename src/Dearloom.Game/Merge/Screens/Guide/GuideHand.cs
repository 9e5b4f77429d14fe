namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>The pooled hand that taps by itself.</summary>
public static class GuideHand
{
    public const string TemplateName = "xinshou_shouzhi";

    /// <summary>In screen units: how far the hand, lifted to tap, reaches below its fingertip.</summary>
    private const float Reach = 270;

    /// <summary>
    /// The hand turned about its fingertip to come in from the upper left, as far round as it stays whole on the screen:
    /// what lies near the bottom is often a button under its own label, which a hand from above would cover.
    /// </summary>
    private const float ReachingIn = 205;

    /// <summary>
    /// Takes one from the pool and puts its fingertip on a point of the world. Near the bottom of the screen, where the
    /// hand would fall off it, it points from the side.
    /// </summary>
    public static SceneObject Show(SceneObject parent, Vector3 point, SortingLayer layer, int order)
    {
        var hand = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(TemplateName)!;
        hand.SetParent(parent);
        (hand.Position, hand.LocalScale, hand.LocalAngle) = (point, Vector3.One, 0);
        if (hand.Rect.ToScreen(Vector2.Zero).Y < Reach)
            hand.LocalAngle = ReachingIn;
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
