using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story.Menus;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Story.Home;

/// <summary>The hub that every other screen of the home side opens from and returns to. It lies over the stage and the board.</summary>
public sealed partial class HomeView : Component
{
    private static readonly PerGame<HomeView?> instance = new();

    public required Button m_TasksBtn;
    public required SceneObject m_TasksTipIcon;
    public required Button m_PlayBtn;
    public required Button m_ASMRBtn;
    public required SceneObject _asmrBubbleObj;
    public required Label _asmrBubbleTxt1;
    public required Label _asmrBubbleTxt2;
    public required PlayerLevelEntry m_levelEntry;
    public required LoomHomeTopContainer m_topBar;
    public required UiRect m_TopVisiblePos;

    public Action? TaskButtonDidClickAction;
    public Action? PlayButtonDidClickAction;

    /// <summary>Null before the home screen first opens. During a treatment level it is the destroyed one.</summary>
    public static HomeView Instance => instance.Value!;

    public Button TasksBtn => m_TasksBtn;
    public Button PlayBtn => m_PlayBtn;

    private bool isEnteringTasks;

    private static DearStoryManager Story => DearStoryManager.Instance;

    public void EnterTasksView()
    {
        // The play hint may hold this as what follows a reveal, and runs it as the home screen makes way, which this does
        // too: run inside itself, it would open a second list, and a second ending story with it.
        if (isEnteringTasks)
            return;
        isEnteringTasks = true;
        AnimateDisappear_2(Ease.Linear);
        TasksListView.Show(isPlayMaskBgAni: true);
        isEnteringTasks = false;
    }

    public void EnableAllBtn(bool enable)
    {
        m_topBar.EnableAllBtn(enable);
        EnableBtn(enable);
        m_TabArea.Owner.Require<HomeBottomContaniner>().EnableAllBtn(enable);
    }

    public void EnableBtn(bool enable) => m_TasksBtn.Enabled = m_PlayBtn.Enabled = m_ASMRBtn.Enabled = enable;

    protected override void OnCreate() => instance.Value = this;

    protected override void OnEnable()
    {
        OnTaskFinished(null);
        EventUtil.Subscribe(EventKeys.OnPlayerLevelChanged, OnTaskFinished);
    }

    protected override void OnStart()
    {
        if (IsFirstStoryDue)
            ShowFirstStory();
        else
            HomeAppearAni("launch");

        m_PlayBtn.OnTap(OnCLickPlayBtn);
        m_TasksBtn.OnTap(OnClickTasksBtn);
        m_ASMRBtn.OnTap(OnClickASMRBtn);
        LoomRewardFlyAnimation.Instance.ConfigFlyAnimation(
            m_topBar.m_CoinIcon, m_topBar.m_EnergyIcon, m_PlayBtn.Owner.Rect, m_TopVisiblePos);
    }

    protected override void OnDisable() => EventUtil.Unsubscribe(EventKeys.OnPlayerLevelChanged, OnTaskFinished);

    protected override void OnPause(bool paused)
    {
        if (paused)
            LoomAudioPlayer.PauseCurrentBGM();
        else
            LoomAudioPlayer.ResumeCurrentBGM();
    }

    private void OnCLickPlayBtn()
    {
        LoomAudioPlayer.PlayPopUpShow();
        GameWorldController.Instance.PlayMainGame();
        PlayButtonDidClickAction?.Invoke();
    }

    private void OnClickTasksBtn()
    {
        EnterTasksView();
        TaskButtonDidClickAction?.Invoke();
    }

    private void OnClickASMRBtn()
    {
        AnimateDisappear_2(Ease.Linear);
        ASMRLevelView.Show();
        EventUtil.Trigger(EventKeys.OnClickAsmrEntry);
    }

    /// <summary>Counts the treatment levels that are open and have not been completed.</summary>
    private void OnTaskFinished(object? data)
    {
        var waiting = ASMRLevelViewItem.WaitingLevels();
        _asmrBubbleObj.IsActive = waiting > 0;
        _asmrBubbleTxt1.Text = _asmrBubbleTxt2.Text = $"{waiting}";
    }
}
