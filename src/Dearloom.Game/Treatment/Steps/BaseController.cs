using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Steps;

/// <summary>Walks a level's steps, one at a time, and then leads through the photo to the result.</summary>
public abstract class BaseController : Component
{
    private const float StartDelay = 0.5f;
    private const float WholeBodySecondsOnTablets = 1;

    public required SceneObject m_LineParent;
    public required Material DotMat;
    public required SceneObject spriteModelParentObj;
    public required SceneObject skeletonModelParentObj;
    public required SceneObject m_OriginPicObj;
    public required SceneObject m_OriginPicMaskObj;

    public Level currentLevelData { get; private set; } = null!;

    /// <summary>False until the before picture has been taken and the first step begins.</summary>
    public bool HasStarted { get; private set; }

    protected static CameraHelper Rig => CameraHelper.Instance;

    protected InGameView inGameView { get; private set; } = null!;

    public void Init()
    {
        currentLevelData = GameData.Instance.currentLevel;
        SetUpCharacter();
        inGameView = ViewController.ShowView(nameof(InGameView))!.Require<InGameView>();
        StartRoutine(DelayStartFunction());
    }

    /// <summary>Records the progress, and starts the current step or ends the level. A held shot makes it re-enter itself.</summary>
    public void DoNextStep()
    {
        var level = currentLevelData;
        GameContoller.Instance.TryToAddLevelStage(level, level.currentStepIndex);
        if (level.currentStepIndex < level.stepList.Count)
        {
            HandlerOf(level.stepList[level.currentStepIndex])?.Invoke();
            return;
        }

        Log.Info("所有步骤玩完了");
        Rig.SetCameraToGameCompleted(() => OnGameCompleted(level.useWholeBody));
    }

    /// <summary>Whether it can start the step. A level waits for ever on one that it cannot.</summary>
    public bool Plays(GameStep step) => HandlerOf(step) is not null;

    /// <summary>What Next does when no step is waiting for it.</summary>
    public virtual void DoBtnClickNextStep() { }

    /// <summary>Builds the character, and frames it if the first step wants that.</summary>
    protected abstract void SetUpCharacter();

    /// <summary>What starts a step; null for one that this character does not have.</summary>
    protected abstract Action? HandlerOf(GameStep step);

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

    protected void ShowModel(bool skeletal)
    {
        spriteModelParentObj.IsActive = !skeletal;
        skeletonModelParentObj.IsActive = skeletal;
    }

    protected void OnGameCompleted(bool wholeBody)
    {
        GameRecordManager.Instance.RecordAfter();
        Action showResult = wholeBody ? ShowWholeBodyResult : ShowComparison;
        ViewController.ShowView(nameof(PhotographView), hideLast: true, showResult);
    }

    private static void ShowWholeBodyResult()
    {
        ViewController.ShowView(nameof(GameCompletedWholeBodyView), hideLast: true);
        Rig.SetCameraToWholeBody(null, WholeBodySecondsOnTablets);
    }

    private void ShowComparison()
    {
        Owner.IsActive = false;
        ViewController.ShowView(nameof(GameCompletedView), hideLast: true);
    }

    private IEnumerable<Wait> DelayStartFunction()
    {
        yield return Wait.Seconds(StartDelay);
        GameRecordManager.Instance.RecordBefore();
        HasStarted = true;
        DoNextStep();
    }
}
