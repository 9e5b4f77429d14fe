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

    public void SetShadow(SceneObject layer, Texture? shut, Texture? open)
    {
        if (isLeft)
            (model.leftEyeYzObj, model.leftCloseEyeYzTxt, model.leftOpenEyeYzTxt) = (layer, shut, open);
        else
            (model.rightEyeYzObj, model.rightCloseEyeYzTxt, model.rightOpenEyeYzTxt) = (layer, shut, open);
    }

    public void SetLiner(SceneObject layer, Texture? shut, Texture? open)
    {
        if (isLeft)
            (model.leftEyeYxObj, model.leftCloseEyeYxTxt, model.leftOpenEyeYxTxt) = (layer, shut, open);
        else
            (model.rightEyeYxObj, model.rightCloseEyeYxTxt, model.rightOpenEyeYxTxt) = (layer, shut, open);
    }

    public void SetHighlight(SceneObject layer, Texture? shut, Texture? open)
    {
        if (isLeft)
            (model.leftEyeGgObj, model.leftCloseEyeGgTxt, model.leftOpenEyeGgTxt) = (layer, shut, open);
        else
            (model.rightEyeGgObj, model.rightCloseEyeGgTxt, model.rightOpenEyeGgTxt) = (layer, shut, open);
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
}
