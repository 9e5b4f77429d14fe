using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

/// <summary>The makeup of one eye: the layers that change their picture when it opens and shuts.</summary>
public sealed class PaintedEye(Base2dModelInfoScript model, bool isLeft)
{
    public bool IsLeft => isLeft;

    /// <summary>Every layer of shadow, in the order of painting.</summary>
    public List<SceneObject> Shadows { get; } = [];

    public ref SceneObject? Brow => ref isLeft ? ref model.meiLeftObj : ref model.meiRightObj;

    public Texture? BrowPicture => isLeft ? model.meiLeftTxt : model.meiRightTxt;

    public void HideOwnBrow() => Brow.OrNull()?.Quad.Alpha = 0;

    public void SetShadow(SceneObject? layer, Texture? shut, Texture? open) => SetLayer((layer, shut, open),
        ref model.leftEyeYzObj, ref model.leftCloseEyeYzTxt, ref model.leftOpenEyeYzTxt,
        ref model.rightEyeYzObj, ref model.rightCloseEyeYzTxt, ref model.rightOpenEyeYzTxt);

    public void SetLiner(SceneObject? layer, Texture? shut, Texture? open) => SetLayer((layer, shut, open),
        ref model.leftEyeYxObj, ref model.leftCloseEyeYxTxt, ref model.leftOpenEyeYxTxt,
        ref model.rightEyeYxObj, ref model.rightCloseEyeYxTxt, ref model.rightOpenEyeYxTxt);

    public void SetHighlight(SceneObject? layer, Texture? shut, Texture? open) => SetLayer((layer, shut, open),
        ref model.leftEyeGgObj, ref model.leftCloseEyeGgTxt, ref model.leftOpenEyeGgTxt,
        ref model.rightEyeGgObj, ref model.rightCloseEyeGgTxt, ref model.rightOpenEyeGgTxt);

    /// <summary>Gives the eye a layer by the mark of its kind in a look's file names: shadow, liner or highlight.</summary>
    public void Wear(string kind, SceneObject layer, Texture? shut, Texture? open)
    {
        switch (kind)
        {
            case "yz": SetShadow(layer, shut, open); break;
            case "yx": SetLiner(layer, shut, open); break;
            default: SetHighlight(layer, shut, open); break;
        }
    }

    /// <summary>The eye has no layers of makeup again.</summary>
    public void Forget()
    {
        SetShadow(null, null, null);
        SetLiner(null, null, null);
        SetHighlight(null, null, null);
    }

    /// <summary>
    /// Unless each eye has the one layer of shadow, each keeps only its first, which shows all of them as she blinks. An eye
    /// without shadow stays as it is.
    /// </summary>
    public static void MergeShadows(PaintedEye left, PaintedEye right)
    {
        if (left.Shadows.Count == 1 && right.Shadows.Count == 1)
            return;
        left.MergeShadows();
        right.MergeShadows();
    }

    private void MergeShadows()
    {
        if (Shadows is not [var first, .. var rest]
            || (isLeft ? model.leftCloseEyeYzTxt : model.rightCloseEyeYzTxt) is not { } all)
            return;
        first.Quad.Texture = all;
        rest.ForEach(layer => layer.IsActive = false);
    }

    /// <summary>Gives this eye's side of a layer's fields the layer and its pictures shut and open.</summary>
    private void SetLayer(
        (SceneObject?, Texture?, Texture?) value,
        ref SceneObject? leftLayer, ref Texture? leftShut, ref Texture? leftOpen,
        ref SceneObject? rightLayer, ref Texture? rightShut, ref Texture? rightOpen)
    {
        if (isLeft)
            (leftLayer, leftShut, leftOpen) = value;
        else
            (rightLayer, rightShut, rightOpen) = value;
    }
}
