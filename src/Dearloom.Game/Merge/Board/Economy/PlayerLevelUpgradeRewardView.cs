/*
 * Raises the player's level as the popup opens and shows the rewards that the raise brings.
 * OnStart fills the slots from Upgrade, so showing this view is what changes the level, and it
 * sets the top light pulsing until the player goes on. A tap on the button or the background leads
 * to Continue, which builds one timed sequence: the text and light fade while the rewards leap and
 * fly one by one to the home play button. When that sequence ends, the callback given to Show runs
 * and the popup closes.
 */
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Raises the level, celebrates it, and sends the rewards off towards the board.</summary>
public sealed class PlayerLevelUpgradeRewardView : Component
{
    public const string EntranceState = "shengji_dh01";
    public const string ExitState = "shengji_dh03";

    private const float GlowSeconds = 1;
    private const float DimmestGlow = 0.4f;
    private const float FadeSeconds = 0.083f;
    private const float FirstLeap = 0.167f;
    private const float LeapSeconds = 0.25f;
    private const float FlightSeconds = 0.333f;

    private static readonly Vector3 Leap = new(-1.5f, 1.5f, 0);

    public required Animator m_animator;
    public required Image m_background;
    public required Image m_topLight;
    public required Label m_levelText;
    public required RewardSlot[] m_rewards;
    public required Button m_continueButton;

    private Action? closeAction;
    private Tween? glow;

    public static void Show(Action? onClose) =>
        ViewShowUtils.ShowMergePopUpView(ViewName.PlayerLevelUpgradeRewardView, hidePreviousView: false)?
            .Require<PlayerLevelUpgradeRewardView>().closeAction = onClose;

    protected override void OnStart()
    {
        m_continueButton.Clicked.Add(Continue);
        ClickListener.Get(m_background)!.onClickNull += Continue;
        // Read before Upgrade runs on the next line, hence the + 1: a player leaving level 4 sees
        // 5. Swapping the two lines would show a level too many.
        m_levelText.Text = $"{PlayerLevelController.Instance.CurrentLevel + 1}";
        RewardSlot.Fill(m_rewards, PlayerLevelController.Instance.Upgrade());
        glow = Tweens.Sequence(this)
            .Then(m_topLight.FadeTo(1, GlowSeconds)).Then(m_topLight.FadeTo(DimmestGlow, GlowSeconds)).Forever();
        m_animator.Play(EntranceState);
    }

    private void Continue()
    {
        // The button and the background both call this, so the button's own state serves as the
        // latch that lets a second tap do nothing.
        if (!m_continueButton.Interactable)
            return;
        m_continueButton.Interactable = false;
        LoomAudioPlayer.PlayButtonClick();
        m_animator.Play(ExitState);
        glow?.Kill();

        var exit = Tweens.Sequence(this)
            .At(0, m_levelText.FadeTo(0, FadeSeconds))
            .At(0, m_topLight.FadeTo(0, FadeSeconds))
            .At(FadeSeconds, () => m_topLight.Owner.IsActive = false);
        var goal = HomeView.Instance.PlayBtn.Owner.Position;
        // Hidden slots are dropped before counting, so the flights follow each other without gaps.
        // The third visible reward has index 2: it leaps at 0.167 + 2 × 0.25 = 0.667 s, flies off
        // at 0.917 s and vanishes at 1.25 s.
        foreach (var (index, slot) in m_rewards.Select(slot => slot.Owner).Where(slot => slot.IsActive).Index())
        {
            var start = FirstLeap + index * LeapSeconds;
            exit.At(start, slot.MoveTo(slot.Position + Leap, LeapSeconds))
                .At(start + LeapSeconds, slot.MoveTo(goal, FlightSeconds).Eased(Ease.InQuad))
                .At(start + LeapSeconds + FlightSeconds, () => slot.Require<UiGroup>().Alpha = 0);
        }

        exit.WhenDone(() =>
        {
            closeAction?.Invoke();
            ViewShowUtils.CloseMergePopUpView(Owner);
        });
    }
}
