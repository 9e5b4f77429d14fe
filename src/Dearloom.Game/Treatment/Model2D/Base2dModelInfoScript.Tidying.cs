/*
 * Starts the steps that clear sunglasses, dirt and nose hair out of the way. Each hands the
 * objects held by the model to a tap spot or a feature, and ends by calling back into the flow.
 */
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// Getting things out of the way: sunglasses, pieces of dirt and nose hair.
public partial class Base2dModelInfoScript
{
    private const float SunglassesReach = 0.3f, SunglassesPrompt = 0.5f;
    private const float SunglassesLift = 1.2f, SunglassesExitX = 5, SunglassesSeconds = 0.5f;

    private static readonly Vector3 Bridge = new(0, 2.15f, 0);

    /// <summary>
    /// The glasses are looked up only when the tap comes, so removedSunglassesObj must be set by
    /// then.
    /// </summary>
    public void StartRemoveSunglasses(Action? callback) => TapSpot.Await(
        Owner.Parent, Profile.SunglassesBridge ?? Bridge, SunglassesReach,
        () => LiftSunglasses(removedSunglassesObj!, callback), size: SunglassesPrompt);

    public void StartRemoveDirt(Action? callback)
    {
        // The lists match by index, and they and the finishing action are in place before Init
        // starts the feature.
        var dirt = AddFeature<RemoveDirtScript>(RemoveDirtScript.TemplateName);
        (dirt.needRemovedObjList, dirt.needRemovedObjPositionList) = (dirtObjList, dirtPosList);
        dirt.needRemovedObjScaleList = needRemovedObjScaleList;
        dirt.FinishedRemoveJewelry(Dismissing(dirt, callback));
        dirt.Init();
    }

    public void StartNoseShaving(Action? callback)
    {
        var trimmer = AddFeature<NoseShaving2DFeature>(NoseShaving2DFeature.TemplateName);
        (trimmer.noseHairObj, trimmer.noseHairTxt) = (noseShavingObj!, noseShavingTxt);
        // FinishNoseShaving is first in the joined action, so the hair and outline are gone before
        // the trimmer is dismissed.
        trimmer.Init(FinishNoseShaving + Dismissing(trimmer, callback), CreateBMXuXian);
        WatchRubbing(trimmer.toolObj, m_SvgHelper.bmRect);
    }

    public void CreateBMXuXian() => Outline(m_SvgHelper.bmRect);

    private void FinishNoseShaving()
    {
        ClearFollowing();
        ClearOutlines();
        DestroyAll(noseShavingObj);
    }

    private void LiftSunglasses(SceneObject glasses, Action? callback)
    {
        // The glasses grow to 1.2 times their size in half a second, then slide to X 5 in another
        // half. Only then are they destroyed, the pupils released and the callback run, in that
        // order.
        glasses.ScaleTo(glasses.LocalScale * SunglassesLift, SunglassesSeconds).Eased(Ease.OutQuad).WhenDone(() =>
            // Off slowly at first, so that they are seen to leave her face rather than to vanish.
            glasses.MoveLocalTo(glasses.LocalPosition with { X = SunglassesExitX }, SunglassesSeconds).Eased(Ease.InQuad)
                .WhenDone((Action)glasses.Destroy + ClearFollowing + callback));
        SoundMgr.Instance.PlaySound(SoundName.push_button);
        InitFollowingTool(glasses);
    }
}
