namespace Dearloom.Game.Treatment.Model2D;

// What is stuck on around the eyes, to be peeled off. Each has a layer for the shut eye and one for the open eye.
public partial class Base2dModelInfoScript
{
    private const string XzJiemaoLeftName = "xzjmleft.png";
    private const string XzJiemaoBRightName = "xzbjmright.png", xzJiemaoZyRightName = "xzzjmright.png";
    private const string syptByLeftName = "syptbleft.png", syptByRightName = "syptbright.png";
    private const string syptZyLeftName = "syptzyleft.png", syptZyRightName = "syptzyright.png";
    private const int OpenEyeLowerLashOrder = 201, TapeOrder = 199, TapeFlapOrder = 209;

    // Lower lashes.
    public SceneObject? xzJiemaoLeftObj, xzJiemaoRightObj, xzJiemaoZyRightObj;

    // False lashes.
    public SceneObject? hzJieMaoCloseLeftObj, hzJieMaoOpenLeftObj, hzJieMaoCloseRightObj, hzJieMaoOpenRightObj;

    // Eyelid tapes.
    public SceneObject? syptLeftObj, syptZyLeftObj, syptRightObj, syptZyRightObj;

    public void CreateXzJiemaoLeftImage(SceneObject obj) =>
        xzJiemaoLeftObj = AddPeel(obj, XzJiemaoLeftName, m_SvgHelper.xzJiemaoLeftRect).Shown(false);

    public void CreateXzJiemaoRightImage(SceneObject obj)
    {
        xzJiemaoRightObj = AddPeel(obj, XzJiemaoBRightName, LashRects.Right).Shown(false);
        xzJiemaoZyRightObj = AddPeel(obj, xzJiemaoZyRightName, LashRects.Right).Shown(false);
        xzJiemaoZyRightObj.Peel.Bottom.SortingOrder = OpenEyeLowerLashOrder;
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
