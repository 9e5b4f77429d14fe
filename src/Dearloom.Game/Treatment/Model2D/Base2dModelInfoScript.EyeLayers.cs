/*
 * Creates the layers in and around the eyes and keeps them, with their textures, in fields that
 * the blinking, the eye drops and the patches use later. Most come as a pair from one left
 * picture, which is mirrored for the right eye. CreateEyes stacks the basic ones in a fixed order,
 * and the other Create methods add brows, tears, dark circles and lashes. Rects come from the
 * layout helper, which must be ready before any of them is called.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// The layers in and around the eyes.
public partial class Base2dModelInfoScript
{
    /// <summary>
    /// The same order that the lashes return to once the eye patches are off.
    /// </summary>
    public const int LashOrder = 100;

    private const string ybLeftName = "ybleft.png", ybRightName = "ybright.png";
    private const string tkName = "tk.png", tkAnimeName = "tk_anime.png";
    private const string ModelDtOpenName = "dt01_ON.png", ModelDtOpenAnimeName = "dt01_ON_anime.png";
    private const string ModelDt02OpenName = "dt02_ON.png";
    private const string meiLeft0Name = "dt0left.png", meiLeft00Name = "dt00left.png", meiLeft01Name = "dt01left.png";
    private const string hxsName = "hxsleft.png", tearName = "yanleileft.png", hyqName = "hyqleft.png";
    private const string leftSYJMOpenName = "syjmleft_open.png", leftSYJMCloseName = "syjmleft_close.png";
    private const string leftSYJMUpOpenName = "sysjmleft_open.png", leftSYJMDownOpenName = "syxjmleft_open.png";

    // Whites, pupils, and the face with holes for them.
    public SceneObject? ybLeftObj, ybRightObj, tkLeftObj, tkRightObj, modelDtOpenObj;
    public Texture? dt02_OnTxt;

    // Brows.
    public SceneObject? meiLeftObj, meiRightObj;
    public Texture? meiLeftTxt, meiRightTxt;

    // Blood streaks, tears and dark circles.
    public SceneObject? hxsLeftObj, hxsRightObj, tearLeftObj, tearRightObj, hyqLeftObj, hyqRightObj;

    // The character's own lashes: whole, or as an upper and a lower row. The right ones mirror the left pictures.
    public SceneObject? leftEyeJMObj, rightEyeJMObj, leftEyeUpJMObj, rightEyeUpJMObj, leftEyeDownJMObj, rightEyeDownJMObj;
    public Texture? leftJMOpenTxt, leftJMCloseTxt, leftUpJMOpenTxt, leftDownJMOpenTxt;

    /// <summary>
    /// Where pupils and streaks stood when they were created, recorded before anything moves them.
    /// </summary>
    private Vector3 m_OriTkLeftPos, m_OriTkRightPos, m_OriHxsLeftPos, m_OriHxsRightPos;

    /// <summary>
    /// Shared by whites, brows, streaks, tears and dark circles, whose pictures therefore all have
    /// to be drawn to the same frame around the eye.
    /// </summary>
    private (Rect Left, Rect Right) EyeRects => (m_SvgHelper.maskLeftRect, m_SvgHelper.maskRightRect);

    private (Rect Left, Rect Right) LashRects => (m_SvgHelper.jiemaoLeftRect, m_SvgHelper.jiemaoRightRect);

    public void CreateYbImage(SceneObject obj)
    {
        ybLeftObj = AddLayer(obj, ybLeftName, EyeRects.Left, out var left);
        // Only the whites may have a right picture of their own. Without one the left texture,
        // already loaded, is mirrored.
        ybRightObj = LoadImage(ybRightName) is { } right
            ? AddLayer(obj, ybRightName, EyeRects.Right, right)
            : AddLayer(obj, ybLeftName, EyeRects.Right, left, isMirror: true);
    }

    public void CreateTKImage(SceneObject obj, bool isAnime)
    {
        // Pupils have rects of their own, apart from the frame that the other eye layers share.
        var rects = (m_SvgHelper.tkMaskLeftRect, m_SvgHelper.tkMaskRightRect);
        (tkLeftObj, tkRightObj) = AddPair(obj, isAnime ? tkAnimeName : tkName, rects, out _);
        (m_OriTkLeftPos, m_OriTkRightPos) = (tkLeftObj.Position, tkRightObj.Position);
    }

    public void CreateDTOpenImage(SceneObject obj, bool isAnime)
    {
        modelDtOpenObj = AddLayer(obj, isAnime ? ModelDtOpenAnimeName : ModelDtOpenName, m_SvgHelper.bgRect);
        // The second face picture is loaded just for characters with a foundation step, so the
        // field stays null for the others.
        if (HasStep(GameStep.Foundation))
            dt02_OnTxt = LoadImage(ModelDt02OpenName);
    }

    public void CreateMei00Image(SceneObject obj) => CreateBrows(obj, meiLeft00Name);

    public void CreateMei0Image(SceneObject obj) => CreateBrows(obj, meiLeft0Name);

    public void CreateMei01Image(SceneObject obj) => CreateBrows(obj, meiLeft01Name);

    /// <summary>
    /// Only the alpha changes, so the layer stays in its field and can be shown again. A missing
    /// brow is passed over.
    /// </summary>
    public void DismissLeftMeiMao() => meiLeftObj.OrNull()?.Quad.Alpha = 0;

    public void DismissRightMeiMao() => meiRightObj.OrNull()?.Quad.Alpha = 0;

    public void CreateHXS(SceneObject obj)
    {
        (hxsLeftObj, hxsRightObj) = AddPair(obj, hxsName, EyeRects, out _);
        (m_OriHxsLeftPos, m_OriHxsRightPos) = (hxsLeftObj.Position, hxsRightObj.Position);
    }

    /// <summary>
    /// Tears start transparent, because the eye drops fade them in from the alpha they have.
    /// </summary>
    public void CreateTear(SceneObject obj) =>
        (tearLeftObj, tearRightObj) = AddPair(obj, tearName, EyeRects, out _, isTransparent: true);

    public void CreateHYQImage(SceneObject obj) => (hyqLeftObj, hyqRightObj) = AddPair(obj, hyqName, EyeRects, out _);

    public void CreateJMImage(SceneObject obj)
    {
        (leftEyeJMObj, rightEyeJMObj) = AddLashes(obj, leftSYJMOpenName, out leftJMOpenTxt);
        // The shut lashes get no layer of their own. SetEyes puts this texture on the open lashes'
        // layer, and leaves the open picture there if this one is missing.
        leftJMCloseTxt = LoadImage(leftSYJMCloseName);
    }

    public void CreateUpAndDownJMImage(SceneObject obj)
    {
        (leftEyeUpJMObj, rightEyeUpJMObj) = AddLashes(obj, leftSYJMUpOpenName, out leftUpJMOpenTxt);
        (leftEyeDownJMObj, rightEyeDownJMObj) = AddLashes(obj, leftSYJMDownOpenName, out leftDownJMOpenTxt);
        // Goes into the same field as for whole lashes, so both kinds share one shut picture.
        leftJMCloseTxt = LoadImage(leftSYJMCloseName);
    }

    /// <summary>Whites, then what moves on them, then the face that frames them.</summary>
    protected void CreateEyes(bool withStreaks = false, bool animePupils = false, bool animeFace = false)
    {
        CreateYbImage(m_OriginPicObj);
        // Streaks have to come between the whites and the pupils, so that they lie on the eyeball
        // but not over the iris. When they are left out, their fields stay null and SetEyes skips
        // them.
        if (withStreaks)
            CreateHXS(m_OriginPicObj);
        CreateTKImage(m_OriginPicObj, animePupils);
        CreateDTOpenImage(m_OriginPicObj, animeFace);
    }

    private void CreateBrows(SceneObject obj, string imgName)
    {
        (meiLeftObj, meiRightObj) = AddPair(obj, imgName, EyeRects, out meiLeftTxt);
        // The right brow is the left picture mirrored, so both fields refer to one texture.
        meiRightTxt = meiLeftTxt;
    }

    private (SceneObject, SceneObject) AddLashes(SceneObject obj, string imgName, out Texture? texture)
    {
        // Lashes are sorted explicitly, unlike the other pairs here, which keep the order that
        // AddPair gives them.
        var (left, right) = AddPair(obj, imgName, LashRects, out texture);
        return (left.Sorted(LashOrder), right.Sorted(LashOrder));
    }
}
