/*
 * Runs the make-up steps and the change of clothes on the 2D model. A step typically sets the eyes
 * and the camera, offers a list of looks, and hands the pick to makeupHelper or to the model
 * script. Each stage starts the next through a callback, so a method returns long before its step
 * is over. The make-up steps end in FinishCurrentStep, while the clothes end in
 * DoBtnClickNextStep.
 */
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// Making up, and the change of clothes that follows.
public sealed partial class Model2dController
{
    /// <summary>Whose lashes the mascara gives when it is a step of its own.</summary>
    private const string MascaraLook = "model08_eye01";

    private const int Forever = -1;

    public MakeupHelper makeupHelper = null!;

    /// <summary>
    /// The step ends when the started action calls back, not when this method returns.
    /// </summary>
    private void WithEyesShut(Action<Action> start)
    {
        model2dInfoScript.CloseEyes();
        start(FinishCurrentStep);
    }

    /// <summary>
    /// The action starts from the camera's callback, so it begins only once the rig reports back.
    /// </summary>
    private void AtOpenLeftEye(Action<string, Action> start, string makeupName)
    {
        model2dInfoScript.OpenEyes();
        Rig.SetCameraToLeftClipEyelash(() => start(makeupName, FinishCurrentStep));
    }

    private void OpenEyesAndFinish()
    {
        model2dInfoScript.OpenEyes();
        FinishCurrentStep();
    }

    private void StartAddJM() => Rig.SetCameraToCheek(() =>
    {
        model2dInfoScript.CloseEyes();
        // Wearing starts before the list is loaded, so that a pick has something under way to
        // update. Finishing opens the eyes that were closed above.
        model2dInfoScript.StartWearEyelash(OpenEyesAndFinish);
        inGameView.loadEyelashData(currentLevelData.eyelashList, pick => model2dInfoScript.UpdateEyelash(pick.Name));
    });

    private void StartWearLenses()
    {
        model2dInfoScript.OpenEyes();
        Rig.SetCameraToCheek(() =>
        {
            model2dInfoScript.StartWearLenses(FinishCurrentStep);
            inGameView.loadLensData(currentLevelData.lensList, pick => model2dInfoScript.UpdateLenses(pick.Name));
        });
    }

    /// <summary>
    /// The look is confirmed first, and only then are the eyes closed and the camera moved. The
    /// helper gets the model's three guide-line callbacks before Paint calls its Init. After
    /// painting, FinishedDrawEyeMakeup receives two ways to go on, clipping or brushing the lashes;
    /// both open the eyes, use the name of the same look and finish the step.
    /// </summary>
    private void StartDrawEyeMakeup() => ConfirmLook(currentLevelData.eyeMakeupList, look =>
    {
        var model = model2dInfoScript;
        model.CloseEyes();
        makeupHelper.SetClipMeiXuXian(model.CreateClipMeiLeftXuXian, model.CreateClipMeiRightXuXian, model.HideClipMeiXuXian);
        Rig.SetCameraToLeftEyeMakeup(() => Paint(look, MakeupHelper.Eyes, () => FinishedDrawEyeMakeup(
            () => AtOpenLeftEye(model.StartClipEyelash, look.Name), () => AtOpenLeftEye(model.StartBrushEyelash, look.Name))));
    });

    private void StartDrawCheekMakeup() => Rig.SetCameraToCheek(() =>
        ConfirmLook(currentLevelData.cheekMakeupList, look => Paint(look, MakeupHelper.Cheeks, FinishCurrentStep)));

    private void StartDrawLipsMakeup()
    {
        model2dInfoScript.CloseEyes();
        Rig.SetCameraToLips(() => inGameView.loadMakeupData(
            currentLevelData.lipsMakeupList, PickToStart<Makeup>(look => Paint(look, MakeupHelper.Lips, OpenEyesAndFinish))));
    }

    /// <summary>She blinks while the player makes up their mind.</summary>
    private void ConfirmLook(List<Makeup> looks, Action<Makeup> confirmed)
    {
        // This blink has no end of its own, so the confirmation below stops it before the look is
        // passed on.
        model2dInfoScript.BlinkAnimation(Forever);
        inGameView.loadMakeupData(looks, PickAndConfirm<Makeup>(look =>
        {
            model2dInfoScript.StopBlinkAnimation();
            confirmed(look);
        }));
    }

    /// <summary>
    /// Init is given only the callback and the kind, so the look and its folder must be on the
    /// helper beforehand. The look's name serves as the folder.
    /// </summary>
    private void Paint(Makeup look, string kind, Action finished)
    {
        (makeupHelper.currentMakeup, makeupHelper.m_ResFolder) = (look, look.Name);
        makeupHelper.Init(finished, kind);
    }

    private void StartChangeCloth()
    {
        model2dInfoScript.BlinkAnimation(Forever);
        if (currentLevelData.useWholeBody)
            model2dInfoScript.ChangeToWholeBody();
        PutOn(model2dInfoScript.ExchangeCloth, GameConfig.Paths.Cloth, currentLevelData.cloth);
    }

    /// <summary>
    /// Puts on the first choice without asking the player, so an empty list throws here.
    /// </summary>
    private void PutOn(Action<string, SceneObject, string, Action> exchange, string folder, IReadOnlyList<BaseRes> choices) =>
        exchange(folder, m_OriginPicObj, choices[0].Name, DoBtnClickNextStep);

    private void PutOn(Action<SceneObject, string, Action> exchange, IReadOnlyList<BaseRes> choices) =>
        exchange(m_OriginPicObj, choices[0].Name, DoBtnClickNextStep);
}
