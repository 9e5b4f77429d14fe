using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Features.Tidying;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Standalone;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Game.Treatment.Flow;

/// <summary>Starts and leaves levels, records their progress, and holds a first completion's reward until it is paid.</summary>
public sealed class GameContoller : SingletonClass<GameContoller>
{
    internal const string PendingRewardKey = "asmr_prl";

    /// <summary>Whether this run has set the reward, after which the saved one no longer counts.</summary>
    private bool isRewardSettled;

    public SceneObject? m_CameraRoot;

    public BaseController? currentController { get; private set; }

    /// <summary>The object of the latest storage level.</summary>
    public SceneObject? GameRoot { get; private set; }

    public GameMode Mode { get; private set; }

    public ASMRGameData asmrGameData => field ??= ASMRGameData.Load();

    /// <summary>The unpaid reward, also one left from an earlier run. Whoever has had it paid clears it.</summary>
    public LevelConfig? reward
    {
        get => field ??= isRewardSettled ? null : SavedReward();
        set => (field, isRewardSettled) = (value, true);
    }

    private static GameData Tables => GameData.Instance;

    public void StartLevelGame(int level)
    {
        if (Tables.levelSortOrderList.ElementAtOrDefault(level - 1) is not { } id)
            return;

        if (Tables.GetLevelInfo(id) is { } characterLevel)
        {
            StartStoryLevelGame(characterLevel);
            return;
        }

        SwitchTo(GameMode.Storage);
        if (Tables.GetStorageLevel(id) is not { } storageLevel)
            return;

        Tables.CurrentSpecialLevel = storageLevel;
        SpecialLevelAction(storageLevel);
        // A storage level never completes, so this screen is its only way out.
        ViewController.ShowView(nameof(InGameView));
    }

    public void StartStoryLevelGame(Level level)
    {
        SwitchTo(GameMode.Level);
        Tables.currentLevel = level;
        level.RefreshStepList();
        if (GameConfig.Templates.ControllerOf(level) is not { } template)
            return;

        currentController = ResManager.Load<Template>(template)!.Instantiate<BaseController>();
        currentController.Init();
    }

    public void SpecialLevelAction(SpecialLevel data)
    {
        Mode = GameMode.Storage;
        GameRoot = ResManager.Load<Template>(GameConfig.Templates.StorageLevel(data.levelName))!.Instantiate();
        GameRoot.Add<StorageController>().Init(CameraHelper.Instance.StorageCamera);
    }

    /// <summary>Progress never goes down, so a replay saves nothing until it passes its old mark.</summary>
    public void TryToAddLevelStage(Level level, int stepsIndex)
    {
        var reached = Math.Clamp(stepsIndex, 0, level.stepList.Count);
        if (asmrGameData.gameLevelProgress.TryGetValue(level.levelId, out var best) && best >= reached)
            return;

        asmrGameData.gameLevelProgress[level.levelId] = reached;
        asmrGameData.SaveData();
    }

    /// <summary>The whole percentage of a character level's steps that have ever been finished.</summary>
    public int PercentDone(Level level) => asmrGameData.gameLevelProgress.GetValueOrDefault(level.levelId) * 100 / level.StepCount;

    public void CompletedLevel()
    {
        var id = Tables.currentLevel.levelId;
        if (!asmrGameData.completedLevels.Add(id))
            return;

        asmrGameData.SaveData();
        SaveDataHelper.Save(PendingRewardKey, id);
        BehaviorTrackerUtil.Instance.CompleteASMRLevel(AsmrScene.LevelNum);
        reward = Tables.GetLevelConfig(id);
    }

    /// <summary>Pays silently, and leaves <see cref="reward"/> for the caller to show and clear.</summary>
    public void GainReward()
    {
        if (reward is not { } due)
            return;

        SaveDataHelper.Delete(PendingRewardKey, autoStore: true);
        Pay(RewardType.Coins, due.coins);
        Pay(RewardType.Energy, due.energy);
        Pay(RewardType.Gems, due.gems);

        void Pay(RewardType kind, int amount)
        {
            if (amount <= 0)
                return;

            CurrencyController.Instance.AddRewardWithoutEvent(kind, amount, "asmr_reward");
            BehaviorTrackerUtil.Instance.ClaimASMRReward($"{kind}", Tables.levelConfigList.IndexOf(due) + 1, amount);
        }
    }

    public bool AreAllPreviousLevelsCompleted(string levelId) =>
        Tables.levelSortOrderList.Contains(levelId)
        && Tables.levelSortOrderList.TakeWhile(id => id != levelId).All(asmrGameData.completedLevels.Contains);

    public void BackMainScene()
    {
        if (Scene.Find<GameLauncher>() is null)
            CutView.ShowCutView(() => LeaveFor(BackToMainScene.SceneName), StartHomeMusic);
        else
            CutView.ShowCutView(() => LeaveFor(SalonHomeScene.SceneName), null);
    }

    public void ResetGame() => ViewController.Reset();

    private static LevelConfig? SavedReward() =>
        SaveDataHelper.Load<string>(PendingRewardKey, null) is { } id ? Tables.GetLevelConfig(id) : null;

    // Until the first story has been told, the home side starts its own music.
    private static void StartHomeMusic()
    {
        if (TaskGuideManager.TaskGuideFinished(TaskGuideID.FirstStory))
            LoomAudioPlayer.PlayHomeBGM(LoomBgmDebugger.Instance.currentBgmName);
    }

    private void LeaveFor(string scene)
    {
        Scene.Load(scene);
        ResetGame();
        SoundMgr.Instance.CloseSound();
        ViewController.CloseAllView();
        // The transition hides the pause.
        GC.Collect();
    }

    private void SwitchTo(GameMode mode) => CameraHelper.Instance.SetCameraWithGameMode(Mode = mode);
}
