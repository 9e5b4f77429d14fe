using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Pouring;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Model2D;

// First aid: the alcohol, the nosebleed, the scratch with its plaster, and the bruise.
public partial class Base2dModelInfoScript
{
    public const string PlasterTemplate = "CKTPrefab";

    private const string cktName = "ckt.png";
    private const float PlasterReach = 0.5f, PlasterToolFade = 1, PlasterFade = 0.05f;

    /// <summary>How much of the mask's pull a plaster's hint shows: a short tug is enough to peel it.</summary>
    private const float PlasterPull = 0.6f;

    private static readonly Vector3 cktOriginPos = new(3, 0.65f, 0), cktMovedPos = new(0.71f, 0.65f, 0);

    private SceneObject? dealBloodObj, cktObj, bruisePerfabObj, nbObj;
    private Action? FinishBloodCallback, FinishBruiseCallback, FinishNoseBleedingCallback;

    public void StartAlcoholSpray(Action? callback)
    {
        var spray = AddFeature<PourAlcoholController>(PourAlcoholController.TemplateName);
        spray.Init(Dismissing(spray, callback));
    }

    public void StartNoseBleeding(Action? callback)
    {
        var wipe = AddFeature<NoseBleedingController>(NoseBleedingController.TemplateName);
        (FinishNoseBleedingCallback, nbObj) = (callback, wipe.Owner);
        (wipe.noseBleedingObj, wipe.noseBleedTxt) = (noseBleedingObj!, noseBleedTxt);
        wipe.Init(FinishNoseBleeding, CreateNoseBleedingXuXian, ClearOutlines);
        WatchRubbing(wipe.nieZiObj, m_SvgHelper.biXueRect);
    }

    public void FinishNoseBleeding()
    {
        DestroyAll(noseBleedingObj, nbObj);
        FinishNoseBleedingCallback?.Invoke();
    }

    /// <summary>The scratch is wiped, a plaster is put on, and under the plaster it heals.</summary>
    public void StartBlood(Action? callback)
    {
        var wipe = AddFeature<DealBloodController>(DealBloodController.TemplateName);
        (FinishBloodCallback, dealBloodObj) = (callback, wipe.Owner);
        (wipe.sk01Obj, wipe.sk02Obj, wipe.blood02Txt, wipe.blood03Txt) = (bloodObj!, blood02Obj!, blood02Txt, blood03Txt);
        wipe.Init(FinishBlood, CreateSKXuXian, ClearOutlines);
        WatchRubbing(wipe.nieZiObj, m_SvgHelper.skRect);
    }

    public void FinishBlood() => StartTieCKT();

    public void StartTieCKT()
    {
        DestroyAll(dealBloodObj, bloodObj);
        bloodObj = blood02Obj;
        cktObj = AddPeel(m_OriginPicMaskObj, cktName, m_SvgHelper.cktRect, isTransparent: true).Shown(false);
        cktObj.Peel.Bottom.SortingLayer = cktObj.Peel.Flap.SortingLayer = SortingLayer.Tool;
        CktEnter();
    }

    public void CktEnter()
    {
        var tool = AddFeature<ToolDragScript>(PlasterTemplate);
        tool.EnterFor(cktObj!.LocalPosition, PlasterReach, cktOriginPos, cktMovedPos, () => StickPlaster(tool), CreateCKTXuXian);
        InitFollowingTool(tool.Owner);
    }

    public void StartFliterCKT() => cktObj!.StartPeel(FinishCKT);

    /// <summary>The plaster is off, and the skin under it has all but healed.</summary>
    public void FinishCKT() => FinishBloodCallback?.Invoke();

    public void CreateGuide()
    {
        ShowGuideAt(GuideStep.MaskFingerGuide, GetObjLocalPositionWithRect(m_SvgHelper.cktRect));
        PeelAside(FixFingerGuide.Current!.maskGuideObj);
    }

    public void StartBruise(Action? callback)
    {
        var pack = AddFeature<BruiseController>(BruiseController.TemplateName);
        (FinishBruiseCallback, bruisePerfabObj) = (callback, pack.Owner);
        (pack.bruiseObj, pack.bruiseCenter) = (bruiseObj!, GetObjLocalPositionWithRect(m_SvgHelper.bruiseRect));
        pack.Init(FinishBruise, CaretaBruiseXuXian, ClearOutlines);
        InitFollowingTool(pack.Owner);
    }

    public void FinishBruise()
    {
        DestroyAll(bruisePerfabObj);
        FinishBruiseCallback?.Invoke();
    }

    public void CreateSKXuXian() => Outline(m_SvgHelper.skRect);

    public void CreateCKTXuXian() => Outline(m_SvgHelper.cktRect);

    public void CaretaBruiseXuXian() => Outline(m_SvgHelper.bruiseRect);

    public void CreateNoseBleedingXuXian() => Outline(m_SvgHelper.biXueRect);

    /// <summary>
    /// The mask's hand pulls a long way across the face, which over a plaster on the cheek reads as taking it somewhere
    /// else: its way is shortened and turned away from the middle of the screen, and its hand left as it is drawn.
    /// </summary>
    private static void PeelAside(SceneObject hint)
    {
        var outward = hint.Rect.AnchoredPosition.X < 0 ? -PlasterPull : PlasterPull;
        hint.LocalScale = new(outward, PlasterPull, 1);
        hint.Child("Finger")!.LocalScale = new(1 / outward, 1 / PlasterPull, 1);
    }

    private void StickPlaster(ToolDragScript tool)
    {
        tool.Unload();
        var held = tool.Owner.Require<SpriteRenderer>();
        StartRoutine(DismissObjRoutine(held, Dismissing(tool, HealUnderPlaster), PlasterToolFade));
        StartRoutine(ShowObjRoutine(cktObj!.Shown(true).Peel.Bottom, null, PlasterFade));
        ClearOutlines();
        SoundMgr.Instance.PlaySound(SoundName.apply_mask);
    }

    // The scratch heals while the plaster is on: the peel shows the healed skin.
    private void HealUnderPlaster()
    {
        DestroyAll(bloodObj);
        bloodObj = blood03Obj!.Shown(true);
        StartFliterCKT();
        CreateGuide();
    }
}
