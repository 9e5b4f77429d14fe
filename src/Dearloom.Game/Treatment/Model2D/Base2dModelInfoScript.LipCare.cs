/*
 * Runs the lip treatments: a scrub that leads straight into the gloss, and a separate lip mask.
 * The scrub and the gloss share one feature template and are placed by m_SipiObj, which has to
 * exist before either starts. When the gloss is done, KeepOnlyGloss destroys and clears m_SipiObj
 * and m_GanwenObj, so neither step can start again until those layers are made anew. The mask is
 * laid on, dried and peeled, and plumps the lips on the way.
 */
using Dearloom.Game.Treatment.Features.Lips;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Model2D;

// Chapped lips: the scrub, the gloss and the lip mask.
public partial class Base2dModelInfoScript
{
    private const string lipMaskZName = "tiechunmo.png", PlumpedLipsName = "lips_plumped.png";
    private const int WetLipMaskOrder = 350;
    private const float LipMaskReach = 0.6f, LipFade = 1;

    private static readonly DriedLook DriedLipMask = new("tiechunmo01.png", "tiechunmo02.png", Wait: 0.2f);
    private static readonly Vector3 LipMaskOrigin = new(3.5f, -0.19f, 0), LipMaskWorking = new(0.5f, -0.19f, 0);

    public void StartLipsDeadSkin(Action? callback)
    {
        var scrub = AddLipCare();
        CreateLipsDeadSkinXuXian();
        // The caller's callback is passed on to StartLipstick, so it runs after the gloss and not
        // after the scrub.
        scrub.StartLipDeadSkin(m_Texture_Chunmo, () => StartRoutine(
            ShowObjRoutine(m_GanwenObj!.Quad.Material, LipFade, Dismissing(scrub, () => StartLipstick(callback)))));
        WatchRubbing(scrub.dragScript.Owner, LipsRect);
    }

    public void StartLipstick(Action? callback)
    {
        var gloss = AddLipCare();
        gloss.StartLipstick(m_Texture_Lipsgg, () =>
        {
            ClearOutlines();
            StartRoutine(DismissObjRoutine(m_GanwenObj!.Quad.Material, LipFade, null));
            // Both fades last LipFade, and only this one carries the continuation, so
            // KeepOnlyGloss destroys the two layers once and not in mid-fade.
            StartRoutine(DismissObjRoutine(m_SipiObj!.Quad.Material, LipFade, KeepOnlyGloss + Dismissing(gloss, callback)));
        });
        WatchRubbing(gloss.dragScript.Owner, LipsRect);
    }

    public void StartApplyLipMask(Action? callback, Action? maskExchangedCallback)
    {
        var lips = m_SvgHelper.lipMaskRect;
        var mask = AddPeel(m_OriginPicMaskObj, lipMaskZName, lips);
        mask.Peel.Bottom.SortingOrder = WetLipMaskOrder;
        LayOn(mask, GetObjLocalPositionWithRect(lips), LipMaskReach, LipMaskOrigin, LipMaskWorking, () =>
        {
            // Peeled off sideways, as a strip is, across the cheek rather than up over the eye as a face mask is.
            DryAndPeel(mask, DriedLipMask, lips, maskExchangedCallback + PlumpLips, callback, GuideStep.HTFingerGuide);
            ClearFollowing();
        });
        // Drawn as soon as the mask is offered, to show where it belongs; the peeling is set up
        // only in the callback given to LayOn.
        CreateLipMaskXuXian();
    }

    public void CreateLipsDeadSkinXuXian() => Outline(m_SvgHelper.LipsShapeModel);

    public void CreateLipMaskXuXian() => Outline(m_SvgHelper.lipMaskRect);

    private LipsDeadSkinFeatureManager AddLipCare()
    {
        // Scrub and gloss come from the same template; what differs is the Start method called on
        // it afterwards.
        var care = AddFeature<LipsDeadSkinFeatureManager>(LipsDeadSkinFeatureManager.TemplateName);
        care.Init(m_SipiObj!.LocalPosition, m_SipiObj.LocalScale);
        return care;
    }

    /// <summary>Takes away the drawn lips, and gives fuller ones to a character who has a picture of them.</summary>
    private void PlumpLips()
    {
        DestroyAll(lipsObj);
        AddLayerIfDrawn(m_OriginPicObj, PlumpedLipsName, LipsRect);
    }

    private void KeepOnlyGloss()
    {
        DestroyAll(m_SipiObj, m_GanwenObj);
        // Cleared along with the layers, so that no field still points to a destroyed one.
        m_SipiObj = m_GanwenObj = null;
        ShowObj(m_LipsggObj!.Quad.Material);
        ClearFollowing();
    }
}
