/*
 * Builds the picture layers for the troubles of skin and lips, and holds them, with the textures
 * that later steps need, in public fields. The Create methods pair a picture name with a rect of
 * the layout and go through AddLayer; what comes into view only later is made hidden. The wound
 * fields are then used up stage by stage by the first aid steps, and the nose hair by its trimmer.
 * Dirt is kept in three lists that run in step, which CreateDirtImage fills and StartRemoveDirt
 * hands on, so the pieces must be made before that step starts.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// The troubles of skin and lips that the steps clear away.
public partial class Base2dModelInfoScript
{
    private const string bloodName01 = "sk01.png", bloodName02 = "sk02.png", bloodName03 = "sk03.png";
    private const string bruiseName = "yuqing.png", noseBleedingName = "bixue.png", noseShavingName = "bm.png";
    private const string youGuangName = "youguang.png", queBanName = "queban.png", banName = "ban.png", zangName = "zang.png";
    private const string htName = "ht.png", paoMOName = "LianPaoMo.png", beardName = "hz.png", beardPaoMoName = "hzpaomo.png";
    private const string hzFaceOpenEyeName = "huazhuang_open.png", hzFaceCloseEyeName = "huazhuang_close.png";
    private const string lipsImageName = "lips_anime.png", m_sipiName = "sipi.png", m_GanwenName = "ganwen.png";
    private const string m_ChumoName = "chunmo01.png", xjpImageName = "xjp.png", lwyjImageName = "lwyj.png";
    protected const string m_LipsggName = "lipsgg.png";

    /// <summary>
    /// Within one sorting layer the higher order is drawn on top: the beard's lather covers the
    /// face foam, and dirt lies over the lower lashes at 201 and the tape flaps at 209.
    /// </summary>
    private const int FaceFoamOrder = 92, BeardFoamOrder = 95, DirtOrder = 220;
    private const float LargeDirtPrompt = 1.76f, FirstCrumbPrompt = 0.6f;


    /// <summary>Whether the acne marks come in their "_anim" pictures.</summary>
    public bool useAnimDouYing;

    // The wound in its three stages, the bruise, the nosebleed and the nose hair.
    public SceneObject? bloodObj, blood02Obj, blood03Obj, bruiseObj, noseBleedingObj, noseShavingObj;
    public Texture? blood02Txt, blood03Txt, noseBleedTxt, noseShavingTxt;

    // Grease, acne marks, freckles, spots, grime, blackheads and cleanser foam.
    public SceneObject? youGuangObj, douYinObj, queBanObj, banObj, zangObj, htObj, paoMoOnFaceObj;
    public Texture? youGuangTxt, paoMoTxt;

    // The beard with its lather, and yesterday's makeup.
    public SceneObject? beardObj, beardPaoMoObj, hZFaceObj;
    public Texture? beardTxt, beardPaoMoTxt, hzFaceOpenTxt, hzFaceCloseTxt;

    // Drawn lips, dead skin, dry lines, gloss and the lip film.
    public SceneObject? lipsObj, m_SipiObj, m_GanwenObj, m_LipsggObj;
    public Texture? m_Texture_Lipsgg, m_Texture_Chunmo;

    // Pieces of dirt, each with the centre and the scale of its prompt.
    public SceneObject? xjpObj, lwyjObj, canZhaObj;
    /// <summary>
    /// These three lists share one index: entry i of each describes the same piece, so add to or
    /// remove from all of them together.
    /// </summary>
    public List<SceneObject> dirtObjList = [];
    public List<Vector3> dirtPosList = [];
    public List<float> needRemovedObjScaleList = [];

    private Rect FaceRect => m_SvgHelper.maskCheekRect;

    private Rect LipsRect => m_SvgHelper.maskLipsRect;

    /// <summary>
    /// All three stages lie in the same rect, with only the first in view. StartTieCKT later
    /// destroys the first and puts the second in bloodObj, and HealUnderPlaster does the same with
    /// the third, so the order of the stages matters.
    /// </summary>
    public void CreateBlood(SceneObject obj)
    {
        bloodObj = AddLayer(obj, bloodName01, m_SvgHelper.skRect);
        blood02Obj = AddLayer(obj, bloodName02, m_SvgHelper.skRect, out blood02Txt).Shown(false);
        blood03Obj = AddLayer(obj, bloodName03, m_SvgHelper.skRect, out blood03Txt).Shown(false);
    }

    public void CreateBruiseImage(SceneObject obj) => bruiseObj = AddLayer(obj, bruiseName, FaceRect);

    public void CreateNoseBleeding(SceneObject obj) =>
        noseBleedingObj = AddLayer(obj, noseBleedingName, FaceRect, out noseBleedTxt);

    public void CreateNoseShaving(SceneObject obj) =>
        noseShavingObj = AddLayer(obj, noseShavingName, m_SvgHelper.bmRect, out noseShavingTxt);

    public void CreateYouGuangImage(SceneObject obj) => youGuangObj = AddLayer(obj, youGuangName, FaceRect, out youGuangTxt);

    /// <summary>
    /// Without a name the picture is "douyin.png", or "douyin_anim.png" when useAnimDouYing is set,
    /// so set that flag before this call.
    /// </summary>
    public void CreateDouYinImage(SceneObject obj, string? name = null) =>
        douYinObj = AddLayer(obj, name ?? AcneName(""), FaceRect);

    public void CreateDouYin01Image() => FadeAcneTo("01");

    public void CreateDouYin02Image() => FadeAcneTo("02");

    public void CreateQueBanImage(SceneObject obj) => queBanObj = AddLayer(obj, queBanName, FaceRect);

    public void CreateBanImage(SceneObject obj) => banObj = AddLayer(obj, banName, FaceRect);

    /// <summary>
    /// A character without this picture gets no layer, and zangObj is then null.
    /// </summary>
    public void CreateZangImage(SceneObject obj) => zangObj = AddLayerIfDrawn(obj, zangName, FaceRect);

    public void CreateHTImage(SceneObject obj) => htObj = AddLayer(obj, htName, m_SvgHelper.htRect);

    public void CreateHTImage(SceneObject obj, int sortOrder) =>
        htObj = AddLayer(obj, htName, m_SvgHelper.htRect).Sorted(sortOrder);

    /// <summary>
    /// The foam starts rubbed away, or the sponge would have nothing to do. Make its base colour opaque to lather.
    /// </summary>
    public void CreatePaoMoOnFaceImage()
    {
        paoMoTxt = LoadImage(paoMOName, AllModelUseName);
        paoMoOnFaceObj = AddLayer(m_OriginPicObj, paoMOName, FaceRect, paoMoTxt).Sorted(FaceFoamOrder).Shown(false);
        paoMoOnFaceObj.Add(new PaintLayer { BaseTexture = paoMoTxt, BaseColour = Colour.White.WithAlpha(0) }).Clear();
        // A profile with a foam position of its own overrides the place that came from the face
        // rect.
        if (Profile.FoamAt is { } foam)
            paoMoOnFaceObj.LocalPosition = foam;
    }

    /// <summary>
    /// isHidden governs the beard alone; its lather starts hidden either way.
    /// </summary>
    public void CreateBeardImage(SceneObject obj, bool isHidden)
    {
        beardObj = AddLayer(obj, beardName, FaceRect, out beardTxt).Shown(!isHidden);
        beardPaoMoObj = AddLayer(obj, beardPaoMoName, FaceRect, out beardPaoMoTxt).Sorted(BeardFoamOrder).Shown(false);
    }

    /// <summary>
    /// Only the open-eyed look gets a layer. The shut-eyed one is loaded as a bare texture, with no
    /// object of its own.
    /// </summary>
    public void CreateHZFace(SceneObject obj)
    {
        hZFaceObj = AddLayer(obj, hzFaceOpenEyeName, FaceRect, out hzFaceOpenTxt);
        hzFaceCloseTxt = LoadImage(hzFaceCloseEyeName);
    }

    public void CreateAnimeLips(SceneObject obj) => lipsObj = AddLayer(obj, lipsImageName, LipsRect);

    /// <summary>
    /// Without the dead skin step none of this is made, and the fields keep the values they had.
    /// </summary>
    public void TryToCreateSipi(SceneObject obj)
    {
        if (!HasStep(GameStep.LipsDeadSkin))
            return;
        m_SipiObj = AddLayer(obj, m_sipiName, LipsRect);
        TryToCreateGanWen(obj);
        m_LipsggObj = AddLayer(obj, m_LipsggName, LipsRect, out m_Texture_Lipsgg, isTransparent: true);
        m_Texture_Chunmo = LoadImage(m_ChumoName);
    }

    /// <summary>
    /// Checks the step again because it is public and can also be called without TryToCreateSipi.
    /// </summary>
    public void TryToCreateGanWen(SceneObject obj)
    {
        if (HasStep(GameStep.LipsDeadSkin))
            m_GanwenObj = AddLayer(obj, m_GanwenName, LipsRect, isTransparent: true);
    }

    public void CreateDirtImage(SceneObject obj)
    {
        xjpObj = AddDirt(obj, xjpImageName, m_SvgHelper.xjpImageRect, m_SvgHelper.xjpCenterRect, promptScale: 1);
        // The picture spans the whole face, so its prompt takes its centre from a separate,
        // smaller rect.
        lwyjObj = AddDirt(obj, lwyjImageName, FaceRect, m_SvgHelper.lwyjCenterRect, LargeDirtPrompt);
        // The small prompt goes to a crumb only while the list is still empty. With neither larger
        // piece drawn, three crumbs get 0.6, 1 and 1; with one of them drawn, all three get 1. A
        // crumb without a picture adds nothing, so canZhaObj keeps the last one that was made.
        foreach (var crumb in m_SvgHelper.canZhaModels)
            canZhaObj = AddDirt(obj, $"{crumb.idString}.png", FaceRect, crumb.Rect, dirtObjList is [] ? FirstCrumbPrompt : 1)
                ?? canZhaObj;
    }

    /// <summary>
    /// Stage "01" gives "douyin01.png", or "douyin01_anim.png" with useAnimDouYing set.
    /// </summary>
    private string AcneName(string stage) => $"douyin{stage}{(useAnimDouYing ? "_anim" : "")}.png";

    /// <summary>
    /// Swaps the texture on the existing layer, so its place and order stay. If the layer is gone
    /// or the stage has no picture, the marks stay as they are.
    /// </summary>
    private void FadeAcneTo(string stage)
    {
        if (douYinObj.IsAlive() && LoadImage(AcneName(stage)) is { } fainter)
            douYinObj.Quad.Texture = fainter;
    }

    private SceneObject? AddLayerIfDrawn(SceneObject obj, string imgName, Rect rect) =>
        LoadImage(imgName) is { } texture ? AddLayer(obj, imgName, rect, texture) : null;

    /// <summary>
    /// The rect places the picture, while tapArea gives only the centre of the prompt. Returning
    /// before the first Add when there is no picture keeps the three lists the same length.
    /// </summary>
    private SceneObject? AddDirt(SceneObject obj, string imgName, Rect rect, Rect tapArea, float promptScale)
    {
        if (AddLayerIfDrawn(obj, imgName, rect) is not { } piece)
            return null;
        dirtObjList.Add(piece.Sorted(DirtOrder));
        dirtPosList.Add(GetObjLocalPositionWithRect(tapArea));
        needRemovedObjScaleList.Add(promptScale);
        return piece;
    }
}
