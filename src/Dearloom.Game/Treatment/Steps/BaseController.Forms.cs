using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Steps;

// The ways in which steps take a choice and come to an end, from which each character's handlers are put together.
public abstract partial class BaseController
{
    protected void FinishCurrentStep()
    {
        currentLevelData.currentStepIndex++;
        DoNextStep();
    }

    /// <summary>Also passes over the entry that was played as a part of this step, if the level lists it.</summary>
    protected void FinishWithCompanion(GameStep companion)
    {
        if (currentLevelData.stepList.Contains(companion))
            currentLevelData.currentStepIndex++;
        FinishCurrentStep();
    }

    /// <summary>Offers the two sheet masks. The blue light, if the level lists it, is played within the same step.</summary>
    protected void StartFrameMask() => inGameView.loadBaseResData(
        [
            new FrameMask { Name = "mianmo08.png", maskType = FrameMask.FrameMaskType.PandaMask },
            new FrameMask { Name = "mianmobai08.png", maskType = FrameMask.FrameMaskType.WhiteMask },
        ],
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
    protected void FinishedDrawEyeMakeup(Action startClipJM, Action? startBrushJM = null)
    {
        currentLevelData.currentStepIndex++;
        if (currentLevelData.stepList.Contains(GameStep.ClipEyelash))
            startClipJM();
        else if (startBrushJM is not null && currentLevelData.stepList.Contains(GameStep.BrushEyelash))
            startBrushJM();
        else
            DoNextStep();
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
}
