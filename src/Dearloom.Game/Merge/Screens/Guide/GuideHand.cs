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
    /// Turned to come in from the upper right instead, which it does where there is room on that side: a button at the
    /// right end of a bar, as the info bar's are, has the bar's words on its left, which a hand from there would cover.
    /// </summary>
    private const float ReachingInFromRight = 100;

    /// <summary>
    /// Takes one from the pool and puts its fingertip on a point of the world. Near the bottom of the screen, where the
    /// hand would fall off it, it points from the side.
    /// </summary>
    public static SceneObject Show(SceneObject parent, Vector3 point, SortingLayer layer, int order)
    {
        var hand = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(TemplateName)!;
        hand.SetParent(parent);
        (hand.Position, hand.LocalScale, hand.LocalAngle) = (point, Vector3.One, 0);
        var tip = hand.Rect.ToScreen(Vector2.Zero);
        if (tip.Y < Reach)
        {
            hand.LocalAngle = ReachingInFromRight;
            if (tip.X < Screen.Size.X / 2 || !IsWhole(hand))
                hand.LocalAngle = ReachingIn;
        }
        hand.SortAt(layer, order);
        return hand;
    }

    private static bool IsWhole(SceneObject hand) => hand.GetAllInChildren<Image>().All(image =>
    {
        var (rect, area) = (image.Owner.Rect, image.Owner.Rect.Local);
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        return corners.All(corner => Screen.Bounds.Contains(rect.ToScreen(corner)));
    });

    /// <summary>Gives a hand back, if it is still there, and forgets it.</summary>
    public static void Release(ref SceneObject? hand)
    {
        if (hand.IsAlive())
            ObjectPool.Instance.DisposeSceneObject(hand);
        hand = null;
    }
}
