using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// The ways in which steps take a choice and come to an end, from which each character's handlers are put together.
public abstract partial class BaseController
{
    /// <summary>Blinks until told to stop.</summary>
    protected const int Forever = -1;

    /// <summary>Goes on to the next step, and over to the 2D model if the level switches after this one.</summary>
    protected void FinishCurrentStep()
    {
        var level = currentLevelData;
        var finished = level.stepList.ElementAtOrDefault(level.currentStepIndex);
        level.currentStepIndex++;
        DoNextStep();
        if (finished == SetUp.SwitchesAfter)
            StartRoutine(DelayChangeModel());
    }

    /// <summary>Also passes over the entry that was played as a part of this step, if the level lists it.</summary>
    protected void FinishWithCompanion(GameStep companion)
    {
        if (currentLevelData.stepList.Contains(companion))
            currentLevelData.currentStepIndex++;
        FinishCurrentStep();
    }

    /// <summary>The sheet masks that every level offers.</summary>
    public static IReadOnlyList<FrameMask> FrameMasks { get; } =
    [
        new() { Name = "mianmo08.png", maskType = FrameMask.FrameMaskType.PandaMask },
        new() { Name = "mianmobai08.png", maskType = FrameMask.FrameMaskType.WhiteMask },
    ];

    /// <summary>Offers the two sheet masks. The blue light, if the level lists it, is played within the same step.</summary>
    protected void StartFrameMask() => inGameView.loadBaseResData(
        [.. FrameMasks],
        PickToStart<BaseRes>(mask =>
            SpriteModelInfoScript.StartFrameMask((FrameMask)mask, () => FinishWithCompanion(GameStep.ShineBlue))));

    /// <summary>What Next does for the characters who dress up.</summary>
    protected void FinishDressUp()
    {
        inGameView.hideNext();
        inGameView.UnLoadSelectWidget();
        FinishCurrentStep();
    }

    /// <summary>Goes on to the curler, or else to the mascara of a character who has it follow, if the level lists them.</summary>
    /// <param name="makeupName">The look just painted, whose lashes the curler or the mascara gives.</param>
    protected void FinishedDrawEyeMakeup(string makeupName, bool chainsMascara = true)
    {
        currentLevelData.currentStepIndex++;
        if (currentLevelData.stepList.Contains(GameStep.ClipEyelash))
            AtOpenLeftEye(SpriteModelInfoScript.StartClipEyelash, makeupName);
        else if (chainsMascara && currentLevelData.stepList.Contains(GameStep.BrushEyelash))
            AtOpenLeftEye(SpriteModelInfoScript.StartBrushEyelash, makeupName);
        else
            DoNextStep();
    }

    /// <summary>The curler or the mascara: her eyes open, and the camera on the left one.</summary>
    protected void AtOpenLeftEye(Action<string, Action> start, string makeupName)
    {
        SpriteModelInfoScript.OpenEyes();
        Rig.SetCameraToLeftClipEyelash(() => start(makeupName, FinishCurrentStep));
    }

    /// <summary>Eye or cheek makeup: she blinks while the player tries looks, each on her eyes, and Next paints the last one picked.</summary>
    protected void StartConfirmedMakeup(MakeupHelper painter, List<Makeup> looks, string kind, Action<Makeup> finished)
    {
        var model = SpriteModelInfoScript;
        model.BlinkAnimation(Forever);
        inGameView.loadMakeupData(looks, PickAndConfirm<Makeup>(look =>
        {
            painter.TakeOffTriedOn();
            model.StopBlinkAnimation();
            if (kind != MakeupHelper.Eyes)
            {
                Paint(painter, look, kind, () => finished(look));
                return;
            }

            model.CloseEyes();
            Rig.SetCameraToLeftEyeMakeup(() =>
            {
                painter.SetClipMeiXuXian(model.CreateClipMeiLeftXuXian, model.CreateClipMeiRightXuXian, model.HideClipMeiXuXian);
                Paint(painter, look, kind, () => finished(look));
            });
        }, kind == MakeupHelper.Eyes ? look => painter.TryOnEyes(look.Name) : null));
    }

    /// <summary>Lip makeup: with her eyes shut the picker opens at her lips, and the first pick is painted.</summary>
    protected void StartPickedMakeup(MakeupHelper painter, List<Makeup> looks, Action finished)
    {
        SpriteModelInfoScript.CloseEyes();
        Rig.SetCameraToLips(() => inGameView.loadMakeupData(
            looks, PickToStart<Makeup>(look => Paint(painter, look, MakeupHelper.Lips, finished))));
    }

    /// <summary>False lashes or lenses: the pair is offered at the cheek shot, and each pick brings it in another style.</summary>
    /// <param name="withEyesShut">Shuts her eyes when the camera is there; otherwise they are opened before it goes.</param>
    protected void StartLiveChoice<T>(
        bool withEyesShut, Action<Action?> wear, Action<List<T>, Action<T>?> openPicker, List<T> styles,
        Action<string> restyle, Action finished) where T : BaseRes
    {
        var model = SpriteModelInfoScript;
        if (!withEyesShut)
            model.OpenEyes();
        Rig.SetCameraToCheek(() =>
        {
            if (withEyesShut)
                model.CloseEyes();
            wear(finished);
            openPicker(styles, pick => restyle(pick.Name));
        });
    }

    /// <summary>A pick handler: the first pick starts the treatment and closes the picker.</summary>
    protected Action<T> PickToStart<T>(Action<T> start) => pick =>
    {
        start(pick);
        inGameView.UnLoadSelectWidget();
    };

    /// <summary>A pick handler: the player may pick again, and Next closes the picker and goes on with the last.</summary>
    protected Action<T> PickAndConfirm<T>(Action<T> confirmed, Action<T>? preview = null) => pick =>
    {
        preview?.Invoke(pick);
        inGameView.WaitForNext(() =>
        {
            // First, as what follows may open the picker again.
            inGameView.UnLoadSelectWidget();
            confirmed(pick);
        });
    };

    /// <summary>A pick handler: each pick is tried on, and Next is offered once it sits.</summary>
    protected Action<T> PickToTryOn<T>(Action<T, Action> exchange) => pick => exchange(pick, inGameView.ShowNext);

    /// <summary>A dress-up tried on piece by piece: once the shot is there the picker opens, and Next keeps the last.</summary>
    /// <param name="shot">Takes the camera where the piece shows, then calls back.</param>
    protected void TryOn<T>(Action<Action> shot, Action<List<T>, Action<T>?> openPicker, List<T> choices, Action<T, Action> exchange) =>
        shot(() => openPicker(choices, PickToTryOn(exchange)));

    private static void Paint(MakeupHelper painter, Makeup look, string kind, Action finished)
    {
        (painter.currentMakeup, painter.m_ResFolder) = (look, look.Name);
        painter.Init(finished, kind);
    }
}
