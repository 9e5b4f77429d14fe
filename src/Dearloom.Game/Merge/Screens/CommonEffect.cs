namespace Dearloom.Game.Merge.Screens;

/// <summary>Short texts that spring up over the board or the interface and fade away.</summary>
public static class CommonEffect
{
    public const string ItemTip = "ItemTip";
    public const string UITip = "UITip";

    /// <summary>Any further out, a tip would run off the screen.</summary>
    private const float FurthestX = 4.2f;

    // In canvas units, which are a hundredth of the world's.
    private const float Height = 130;
    private const float Rise = 16;
    private const float Dip = 11;

    public static void ShowItemTipEffect(Vector2 position, string text, float delay)
    {
        LoomAudioPlayer.PlayButtonColdingClick();
        var tip = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(ItemTip)!;
        var label = tip.Require<WorldLabel>();
        label.Text = text;
        position.X = Math.Clamp(position.X, -FurthestX, FurthestX);
        Play(tip, label, position, 1 / Sprite.DefaultPixelsPerUnit, delay);
    }

    public static void ShowUITipEffect(SceneObject parent, string text, float delay)
    {
        var tip = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(UITip)!;
        var label = tip.Require<Label>();
        label.Text = text;
        tip.SetParent(parent, keepWorld: false);
        Play(tip, label, Vector2.Zero, 1, delay);
    }

    /// <summary>The spring and the fade, around a place in the tip's parent.</summary>
    /// <param name="unit">The length of a canvas unit there.</param>
    public static Sequence Spring(SceneObject tip, ITinted label, Vector2 origin, float unit, float delay)
    {
        label.Colour = label.Colour.WithAlpha(1);
        tip.LocalPosition = new(origin.X, At(0), 0);
        tip.LocalScale = new(1, 0, 1);
        return Tweens.Sequence(tip)
            .Wait(delay)
            .Then(tip.MoveLocalYTo(At(Rise), 0.2f)).With(tip.ScaleYTo(1.3f, 0.2f))
            .Then(tip.MoveLocalYTo(At(-Dip), 0.1f)).With(tip.ScaleYTo(1, 0.1f))
            .Then(tip.MoveLocalYTo(At(0), 0.1f))
            .Wait(0.6f)
            .Then(label.FadeTo(0, 0.133f));

        float At(float offset) => origin.Y + offset * unit;
    }

    private static void Play(SceneObject tip, ITinted label, Vector2 origin, float unit, float delay) =>
        Spring(tip, label, origin + new Vector2(0, Height * unit), unit, delay).WhenGone(() => Pooled.Release(tip));
}
