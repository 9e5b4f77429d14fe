using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Story.Menus;

/// <summary>One treatment level on the list: its picture, what it gives when it is first completed, and how far it has been played or what locks it.</summary>
public sealed class ASMRLevelViewItem : Component
{
    private static readonly Vector3 DescriptionPlace = new(533, -86, 0), ComingSoonPlace = new(494, -12, 0);

    /// <summary>Behind a level that is locked, and behind one that can be played.</summary>
    public required Sprite? _bg1, _bg2;

    public required Image _bgImg, _iconImg, _progressImg;
    public required Label _titleTxt, _progressTxt, _lockDesTxt;

    /// <summary>Each is a child of its reward's row.</summary>
    public required Label _coinsTxt, _energyTxt, _gemsTxt;

    public required SceneObject _rewardContainerObj, _lockObj, _completedObj, _newLabel, _progressObj;
    public required Button _clickBtn;

    private enum Look { ComingSoon, Locked, New, Begun, Completed }

    /// <summary>Counted from 1.</summary>
    public int _level { get; private set; }

    /// <summary>How many treatment levels are open and not yet completed, each of which pays its reward when it is.</summary>
    public static int WaitingLevels() =>
        GameData.Instance.levelConfigList.Count(IsOpen) - GameContoller.Instance.asmrGameData.completedLevels.Count;

    /// <summary>Whether a level can be played and has not been completed yet.</summary>
    public static bool IsWaiting(LevelConfig config) =>
        IsOpen(config) && !GameContoller.Instance.asmrGameData.completedLevels.Contains(config.levelId);

    public static bool IsOpen(LevelConfig config) =>
        IsWithinPlayerLevel(config) && GameContoller.Instance.AreAllPreviousLevelsCompleted(config.levelId);

    public void Init(LevelConfig config, int level)
    {
        _level = level;
        _titleTxt.Text = $"Makeup {level}";
        _iconImg.Sprite = BundleSourceProvider.Dearloom.LoadSprite(config.previewImage, "Asmr");
        ShowReward(_coinsTxt, config.coins);
        ShowReward(_energyTxt, config.energy);
        ShowReward(_gemsTxt, config.gems);

        // A level that gives nothing, such as tidying the vanity, would leave an empty row above its words.
        var rewardsNothing = config is { coins: 0, energy: 0, gems: 0 };
        Describe(IsWithinPlayerLevel(config) ? "Pass the previous makeup" : $"Unlock at player level {config.unlockLevel}",
            rewardsNothing ? DescriptionPlace with { Y = ComingSoonPlace.Y } : DescriptionPlace);

        var look = LookOf(config);
        Wear(look);
        _rewardContainerObj.IsActive &= !rewardsNothing;
        if (look != Look.Begun || GameData.Instance.GetLevelInfo(config.levelId) is not { } record)
            return;

        var percent = GameContoller.Instance.PercentDone(record);
        _progressImg.FillAmount = percent / 100f;
        _progressTxt.Text = $"{percent}%";
    }

    public void InitComingSoonUI()
    {
        _titleTxt.Text = "Makeup x";
        Describe("Coming soon", ComingSoonPlace);
        Wear(Look.ComingSoon);
    }

    protected override void OnStart() => _clickBtn.OnTap(() =>
    {
        BehaviorTrackerUtil.Instance.StartASMRLevel(_level);
        AsmrScene.GoToAsmr(_level);
    });

    private static bool IsWithinPlayerLevel(LevelConfig config) => PlayerLevelController.Instance.CurrentLevel >= config.unlockLevel;

    private static Look LookOf(LevelConfig config)
    {
        var saved = GameContoller.Instance.asmrGameData;
        if (saved.completedLevels.Contains(config.levelId))
            return Look.Completed;
        if (!IsOpen(config))
            return Look.Locked;
        return saved.gameLevelProgress.ContainsKey(config.levelId) ? Look.Begun : Look.New;
    }

    private static void ShowReward(Label text, int amount) => (text.Text, text.Owner.Parent!.IsActive) = ($"+{amount}", amount > 0);

    private void Describe(string text, Vector3 place) => (_lockDesTxt.Text, _lockDesTxt.Owner.LocalPosition) = (text, place);

    private void Wear(Look look)
    {
        var isShut = look is Look.ComingSoon or Look.Locked;
        _bgImg.Sprite = isShut ? _bg1 : _bg2;
        _lockObj.IsActive = isShut;
        _clickBtn.Owner.IsActive = !isShut;
        _rewardContainerObj.IsActive = look is not (Look.ComingSoon or Look.Completed);
        _newLabel.IsActive = look == Look.New;
        _progressObj.IsActive = look == Look.Begun;
        _completedObj.IsActive = look == Look.Completed;
    }
}
