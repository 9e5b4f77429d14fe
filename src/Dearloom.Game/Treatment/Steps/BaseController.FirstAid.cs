using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Steps;

// First aid, and taking off yesterday's makeup.
public abstract partial class BaseController
{
    private const float HairBandPause = 0.5f;

    /// <summary>Whether the camera comes from the tool table, so that the next shot of the cheeks is a cut.</summary>
    private bool toToolPos;

    private bool HasLashes => currentLevelData.stepList.Contains(GameStep.RemoveHZJm);

    private bool HasTapes => currentLevelData.stepList.Contains(GameStep.RemoveHZSypt);

    // From a close-up, the top of her head would be out of the band's reach.
    private void StartHairBand()
    {
        if (!SetUp.PicksBand)
        {
            Rig.SetCameraToAllFace(() => PutOnHairBand(currentLevelData.headbandList.FirstOrDefault()));
            return;
        }

        SpriteModelInfoScript.OpenEyes();
        Rig.SetCameraToAllFace(() => inGameView.loadHeadbandData(currentLevelData.headbandList, PickToStart<Headband>(PutOnHairBand)));
    }

    private void PutOnHairBand(BaseRes? band) =>
        SpriteModelInfoScript.StartHairBand(band, m_OriginPicObj, SetUp.BandSettles ? FinishedHairBand : FinishCurrentStep);

    private void FinishedHairBand()
    {
        Log.Info("戴完发箍了");
        StartRoutine(Base2dModelInfoScript.Delay(HairBandPause, FinishCurrentStep));
    }

    private void AtToolTable(Action<Action> start)
    {
        SpriteModelInfoScript.CloseEyes();
        Rig.SetCameraToTool(null);
        toToolPos = true;
        start(FinishCurrentStep);
    }

    private void BackAtCheek(Action<Action> start)
    {
        var glides = !toToolPos;
        toToolPos = false;
        Rig.SetCameraToCheek(() => start(FinishCurrentStep), glides);
    }

    private void StartPourMakeup()
    {
        AtToolTable(SpriteModelInfoScript.StartPourMakeup);
        SpriteModelInfoScript.StartPourMakeupWaterGuide();
    }

    private void StartEyeDrops()
    {
        SpriteModelInfoScript.OpenEyes();
        Rig.SetCameraToLeftEyeDrops(() => SpriteModelInfoScript.StartLeftEyeDrops(FinishCurrentStep));
    }

    // Lashes and tapes are one chain, which finishes the left eye before the camera goes over to the right.
    private void StartRemoveHZJm() => AtShutLeftEye(() => SpriteModelInfoScript.StartRemoveHZJm(FinishLeftHZJm, FinishRightHZJm));

    private void StartRemoveHZSypt() =>
        AtShutLeftEye(() => SpriteModelInfoScript.StartRemoveHZSypt(FinishLeftHzSypt, FinishCurrentStep));

    private void AtShutLeftEye(Action start)
    {
        SpriteModelInfoScript.CloseEyes();
        Rig.SetCameraToLeftEyeTakeOff(start);
    }

    private void FinishLeftHZJm()
    {
        if (HasTapes)
            StartRemoveHZSypt();
        else
            Rig.SetCameraToRightEyeTakeOff(SpriteModelInfoScript.StartRemoveRightHzJm);
    }

    private void FinishLeftHzSypt() => Rig.SetCameraToRightEyeTakeOff(
        HasLashes ? SpriteModelInfoScript.StartRemoveRightHzJm : SpriteModelInfoScript.StartRemoveRightHzSypt);

    private void FinishRightHZJm()
    {
        currentLevelData.currentStepIndex++;
        if (HasTapes)
            SpriteModelInfoScript.StartRemoveRightHzSypt();
        else
            DoNextStep();
    }
}
