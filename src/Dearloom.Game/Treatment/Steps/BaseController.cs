using System.Collections.Frozen;
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Steps;

/// <summary>Walks a level's steps, one at a time, and then leads through the photo to the result.</summary>
public abstract partial class BaseController : Component
{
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
        var setUp = SetUp;
        SetUpCharacter(setUp);
        inGameView = ViewController.ShowView(nameof(InGameView))!.Require<InGameView>();
        if (setUp.FirstShot is { } shot && currentLevelData.stepList.FirstOrDefault() == shot.Step)
            Rig.SetCameraPosAndOrthSize(shot.Position, shot.Size);
        StartRoutine(DelayStartFunction(setUp.PicturedAfter ?? setUp.StartDelay, setUp.StartDelay));
    }

    /// <summary>Records progress, and starts the current step or ends the level. A held shot makes it re-enter.</summary>
    public void DoNextStep()
    {
        var level = currentLevelData;
        GameContoller.Instance.TryToAddLevelStage(level, level.currentStepIndex);
        if (level.currentStepIndex < level.stepList.Count)
        {
            StepOf(level.stepList[level.currentStepIndex])?.Invoke();
            return;
        }

        Log.Info("所有步骤玩完了");
        inGameView.HideBack();
        TakeOffSalonProps(() => Rig.SetCameraToGameCompleted(() => OnGameCompleted(level.useWholeBody)));
    }

    /// <summary>Whether it can start the step. A level waits for ever on one that it cannot.</summary>
    public bool Plays(GameStep step) => StepOf(step) is not null;

    /// <summary>What Next does when no step is waiting for it.</summary>
    public virtual void DoBtnClickNextStep() { }

    /// <summary>How the level shows her and starts; by default, as her profile says.</summary>
    protected virtual LevelSetUp SetUp => ClientProfiles.Of(currentLevelData.modelName).SetUp;

    /// <summary>Readies her skeletal controller, once her 2D face is built; null for a level without her skeleton.</summary>
    protected virtual BaseSkeletonModelController? InitSkeletal() => null;

    /// <summary>Builds her 2D face and readies her skeleton, shows the models that the level begins with, and aims the pupils.</summary>
    protected virtual void SetUpCharacter(LevelSetUp setUp)
    {
        InitModel(setUp.SharesOutlines);
        if (setUp.OpensEyes)
            SpriteModelInfoScript.OpenEyes();
        var skeletal = setUp.ReadiesSkeletonFirst ? InitSkeletal() : null;
        if (setUp.Shows != ShownModel.Layered)
            (spriteModelParentObj.IsActive, skeletonModelParentObj.IsActive) = (setUp.Shows == ShownModel.Both, true);
        FollowPupils(setUp.Pupils, setUp.ReadiesSkeletonFirst ? skeletal : InitSkeletal());
    }

    /// <summary>What starts a step of her own; null for one that she does not have, or plays as the 2D levels do.</summary>
    protected abstract Action? HandlerOf(GameStep step);

    /// <summary>The steps that her 2D face plays as the 2D levels do. Any other that she has not of her own stalls her level.</summary>
    protected virtual FrozenSet<GameStep> Steps2d => FrozenSet<GameStep>.Empty;

    private Action? StepOf(GameStep step) => HandlerOf(step) ?? (Steps2d.Contains(step) ? Handler2dOf(step) : null);

    protected override void OnFixedStep() => SpriteModelInfoScript.OrNull()?.CheckPupilFollowing();

    protected void InitModel(bool sharesOutlines)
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

    private void FollowPupils(FollowedPupils pupils, BaseSkeletonModelController? skeletal)
    {
        var model = SpriteModelInfoScript;
        if (pupils == FollowedPupils.Layered || skeletal is null)
            model.ResetTo2DPupil();
        else if (pupils == FollowedPupils.Skeletal)
            model.SetPupil(skeletal.LeftPupilObj!, skeletal.RightPupilObj!);
        else if (pupils == FollowedPupils.SkeletalWithStreaks)
            model.SetPupil(skeletal.LeftPupilObj!, skeletal.RightPupilObj!, skeletal.LeftBloodStreakObj!, skeletal.RightBloodStreakObj!);
    }

    /// <summary>Goes over from the skeleton to the 2D model and its own pupils.</summary>
    protected void ChangeModel()
    {
        spriteModelParentObj.IsActive = true;
        skeletonModelParentObj.IsActive = false;
        SpriteModelInfoScript.ResetTo2DPupil();
    }

    /// <summary>Goes over at the end of the frame, once the step that has just begun has made its first moves.</summary>
    protected IEnumerable<Wait> DelayChangeModel()
    {
        yield return Wait.EndOfFrame;
        ChangeModel();
    }

    /// <summary>The after picture shows her as she leaves the salon, without its band.</summary>
    protected virtual void TakeOffSalonProps(Action then)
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

    private IEnumerable<Wait> DelayStartFunction(float pictured, float delay)
    {
        yield return Wait.Seconds(pictured);
        GameRecordManager.Instance.RecordBefore();
        if (delay > pictured)
            yield return Wait.Seconds(delay - pictured);
        HasStarted = true;
        DoNextStep();
    }
}
