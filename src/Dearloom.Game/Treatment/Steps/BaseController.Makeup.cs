/*
 * Starts the makeup steps and the change of clothes on the 2D model, from the table in
 * Handler2dOf. The makeup steps set her eyes and the camera, then hand the model, the picker or
 * the painter a callback that moves the level on. The eye, cheek and lip steps share makeupHelper,
 * which must be set before they start. Clothes and accessories end in DoBtnClickNextStep instead,
 * which does nothing unless a character overrides it.
 */
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// Making up, and the change of clothes that follows.
public abstract partial class BaseController
{
    /// <summary>Whose lashes the mascara gives when it is a step of its own.</summary>
    private const string MascaraLook = "model08_eye01";

    public MakeupHelper makeupHelper = null!;

    private void WithEyesShut(Action<Action> start)
    {
        SpriteModelInfoScript.CloseEyes();
        start(FinishCurrentStep);
    }

    private void OpenEyesAndFinish()
    {
        // Before finishing, as FinishCurrentStep starts the next step at once, and that step may
        // shut her eyes again.
        SpriteModelInfoScript.OpenEyes();
        FinishCurrentStep();
    }

    private void StartAddJM() => StartLiveChoice(withEyesShut: true, SpriteModelInfoScript.StartWearEyelash,
        inGameView.loadEyelashData, currentLevelData.eyelashList, SpriteModelInfoScript.UpdateEyelash, OpenEyesAndFinish);

    private void StartWearLenses() => StartLiveChoice(withEyesShut: false, SpriteModelInfoScript.StartWearLenses,
        inGameView.loadLensData, currentLevelData.lensList, SpriteModelInfoScript.UpdateLenses, FinishCurrentStep);

    /// <summary>
    /// FinishedDrawEyeMakeup moves the index itself, so a listed curler or mascara follows with
    /// this look's name, and its own FinishCurrentStep moves the index once more.
    /// </summary>
    private void StartDrawEyeMakeup() => StartConfirmedMakeup(makeupHelper, currentLevelData.eyeMakeupList, MakeupHelper.Eyes,
        look => FinishedDrawEyeMakeup(look.Name, SetUp.ChainsMascara));

    private void StartDrawCheekMakeup() => Rig.SetCameraToCheek(() => StartConfirmedMakeup(
        makeupHelper, currentLevelData.cheekMakeupList, MakeupHelper.Cheeks, _ => FinishCurrentStep()));

    private void StartDrawLipsMakeup() => StartPickedMakeup(makeupHelper, currentLevelData.lipsMakeupList, FinishLipsMakeup);

    /// <summary>Her eyes open again, or, for a client who is left blinking, go on blinking until a later step stops them.</summary>
    private void FinishLipsMakeup()
    {
        if (SetUp.BlinksAfterLips)
            SpriteModelInfoScript.BlinkAnimation(Forever);
        else
            SpriteModelInfoScript.OpenEyes();
        FinishCurrentStep();
    }

    private void StartChangeCloth()
    {
        SpriteModelInfoScript.BlinkAnimation(Forever);
        if (currentLevelData.useWholeBody)
            SpriteModelInfoScript.ChangeToWholeBody();
        PutOn(SpriteModelInfoScript.ExchangeCloth, GameConfig.Paths.Cloth, currentLevelData.cloth);
    }

    /// <summary>
    /// Takes the first choice without asking the player, so an empty list throws here.
    /// </summary>
    private void PutOn(Action<string, SceneObject, string, Action> exchange, string folder, IReadOnlyList<BaseRes> choices) =>
        exchange(folder, m_OriginPicObj, choices[0].Name, DoBtnClickNextStep);

    private void PutOn(Action<SceneObject, string, Action> exchange, IReadOnlyList<BaseRes> choices) =>
        exchange(m_OriginPicObj, choices[0].Name, DoBtnClickNextStep);
}
