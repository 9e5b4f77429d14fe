namespace Dearloom.Game.Treatment.Model2D;

// What is stuck on around the eyes, to be peeled off. Each has a layer for the shut eye and one for the open eye.
public partial class Base2dModelInfoScript
{
    private const string XzJiemaoLeftName = "xzjmleft.png";
    private const string XzJiemaoBRightName = "xzbjmright.png", xzJiemaoZyRightName = "xzzjmright.png";
    private const string syptByLeftName = "syptbleft.png", syptByRightName = "syptbright.png";
    private const string syptZyLeftName = "syptzyleft.png", syptZyRightName = "syptzyright.png";
    private const int OpenEyeLowerLashOrder = 201, TapeOrder = 199, TapeFlapOrder = 209;

    /// <summary>What a lash strip's own underside is called, after its picture's name: its band seen from behind.</summary>
    private const string LashUnderside = "_back";

    // Lower lashes.
    public SceneObject? xzJiemaoLeftObj, xzJiemaoRightObj, xzJiemaoZyRightObj;

    // False lashes.
    public SceneObject? hzJieMaoCloseLeftObj, hzJieMaoOpenLeftObj, hzJieMaoCloseRightObj, hzJieMaoOpenRightObj;

    // Eyelid tapes.
    public SceneObject? syptLeftObj, syptZyLeftObj, syptRightObj, syptZyRightObj;

    public void CreateXzJiemaoLeftImage(SceneObject obj) =>
        xzJiemaoLeftObj = AddLowerLashes(obj, XzJiemaoLeftName, m_SvgHelper.xzJiemaoLeftRect);

    public void CreateXzJiemaoRightImage(SceneObject obj)
    {
        xzJiemaoRightObj = AddLowerLashes(obj, XzJiemaoBRightName, LashRects.Right);
        xzJiemaoZyRightObj = AddLowerLashes(obj, xzJiemaoZyRightName, LashRects.Right);
        xzJiemaoZyRightObj.Peel.Bottom.SortingOrder = OpenEyeLowerLashOrder;
    }

    /// <summary>
    /// A strip of lower lashes, hidden. As it curls, the part turned over shows its underside where it has one, and not its
    /// lashes again mirrored across the ones still stuck on, which tangle into a scribble.
    /// </summary>
    private SceneObject AddLowerLashes(SceneObject obj, string imgName, Rect rect)
    {
        var lashes = AddPeel(obj, imgName, rect).Shown(false);
        if (LoadSprite($"{Path.GetFileNameWithoutExtension(imgName)}{LashUnderside}.png") is { } underside)
            lashes.Peel.SetTopSpriteAction(underside);
        return lashes;
    }

    public void CreateHZJieMao(SceneObject obj)
    {
        (hzJieMaoCloseLeftObj, hzJieMaoOpenLeftObj) = AddFalseLashes(obj, "hzjmleft", m_SvgHelper.hzjmLeftRect, LashRects.Left);
        (hzJieMaoCloseRightObj, hzJieMaoOpenRightObj) =
            AddFalseLashes(obj, "hzjmright", m_SvgHelper.hzjmRightRect, LashRects.Right);
    }

    public void CreateSYPTImage(SceneObject obj)
    {
        syptLeftObj = AddTape(obj, syptByLeftName, m_SvgHelper.syptLeftRect);
        syptZyLeftObj = AddTape(obj, syptZyLeftName, EyeRects.Left);
        syptRightObj = AddTape(obj, syptByRightName, m_SvgHelper.syptRightRect);
        syptZyRightObj = AddTape(obj, syptZyRightName, EyeRects.Right);
    }

    /// <summary>One picture in a rect of its own serves both looks; a character without it has a picture for each.</summary>
    private (SceneObject Shut, SceneObject Open) AddFalseLashes(SceneObject obj, string stem, Rect ownRect, Rect lashRect)
    {
        var imgName = $"{stem}.png";
        return LoadSprite(imgName) is { } sprite
            ? (CreateFlipObject(sprite, obj, imgName, ownRect).Shown(false), CreateFlipObject(sprite, obj, imgName, ownRect))
            : (AddPeel(obj, $"{stem}_close.png", lashRect).Shown(false), AddPeel(obj, $"{stem}_open.png", lashRect));
    }

    private SceneObject AddTape(SceneObject obj, string imgName, Rect rect)
    {
        var tape = AddPeel(obj, imgName, rect).Shown(false);
        (tape.Peel.Bottom.SortingOrder, tape.Peel.Flap.SortingOrder) = (TapeOrder, TapeFlapOrder);
        return tape;
    }
}
