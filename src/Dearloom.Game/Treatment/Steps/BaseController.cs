using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Steps;

/// <summary>Walks a level's steps, one at a time, and then leads through the photo to the result.</summary>
public abstract partial class BaseController : Component
{
    private const float StartDelay = 0.5f;
    private const float WholeBodySecondsOnTablets = 1;

    public SceneObject m_LineParent = null!;
    public Material DotMat = null!;
    public SceneObject spriteModelParentObj = null!;
    public SceneObject skeletonModelParentObj = null!;
    public SceneObject m_OriginPicObj = null!;
    public SceneObject m_OriginPicMaskObj = null!;

    /// <summary>The character's layered 2D model.</summary>
    public Base2dModelInfoScript SpriteModelInfoScript = null!;

    /// <summary>Shared by both models, so that either can clear the other's outlines.</summary>
    private readonly DotLiHelper dotLiHelper = new();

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

    /// <summary>Records progress, and starts the current step or ends the level. A held shot makes it re-enter.</summary>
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
        inGameView.HideBack();
        TakeOffSalonProps(() => Rig.SetCameraToGameCompleted(() => OnGameCompleted(level.useWholeBody)));
    }

    /// <summary>Whether it can start the step. A level waits for ever on one that it cannot.</summary>
    public bool Plays(GameStep step) => HandlerOf(step) is not null;

    /// <summary>What Next does when no step is waiting for it.</summary>
    public virtual void DoBtnClickNextStep() { }

    /// <summary>Builds the character, and frames it if the first step wants that.</summary>
    protected abstract void SetUpCharacter();

    /// <summary>What starts a step; null for one that this character does not have.</summary>
    protected abstract Action? HandlerOf(GameStep step);

    protected override void OnFixedStep() => SpriteModelInfoScript.OrNull()?.CheckPupilFollowing();

    protected void InitModel(bool sharesOutlines = true)
    {
        var model = SpriteModelInfoScript;
        (model.m_LineParent, model.DotMat) = (m_LineParent, DotMat);
        (model.m_OriginPicObj, model.m_OriginPicMaskObj) = (m_OriginPicObj, m_OriginPicMaskObj);
        if (sharesOutlines)
            model.dotLiHelper = dotLiHelper;
        model.Init();
    }

    /// <param name="giveModel">Hands it the 2D model, which each character keeps under a name of its own.</param>
    protected T InitSkeletal<T>(Action<T> giveModel) where T : BaseSkeletonModelController
    {
        var skeletal = skeletonModelParentObj.Require<T>();
        (skeletal.m_LineParent, skeletal.DotMat, skeletal.dotLiHelper) = (m_LineParent, DotMat, dotLiHelper);
        giveModel(skeletal);
        skeletal.Init();
        return skeletal;
    }

    /// <summary>Shows one of the two models and hides the other.</summary>
    protected void ShowModel(bool skeletal)
    {
        spriteModelParentObj.IsActive = !skeletal;
        skeletonModelParentObj.IsActive = skeletal;
    }

    /// <summary>Goes over from the skeleton to the 2D model and its own pupils.</summary>
    protected void ChangeModel()
    {
        ShowModel(skeletal: false);
        SpriteModelInfoScript.ResetTo2DPupil();
    }

    protected IEnumerable<Wait> DelayChangeModel()
    {
        yield return Wait.EndOfFrame;
        ChangeModel();
    }

    /// <summary>The after picture shows her as she leaves the salon, without its band.</summary>
    private void TakeOffSalonProps(Action then)
    {
        if (SpriteModelInfoScript.OrNull() is { Owner.IsActiveInScene: true } model)
            model.TakeOffHeadband(then);
        else
            then();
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
