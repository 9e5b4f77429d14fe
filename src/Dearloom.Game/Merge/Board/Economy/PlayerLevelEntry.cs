/*
 * Shows the player's level and a bar of experience, and animates the bar when Show finds that it
 * has grown. Once filled, CheckLevel either finishes or opens the reward view, and Refresh then
 * redraws the badge from PlayerLevelController. The completion callback runs at the end of
 * whichever path is taken.
 */
namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The level badge of the top bar. It fills with new experience, and starts a level-up when one is due.</summary>
public sealed class PlayerLevelEntry : Component
{
    private const float FillSeconds = 0.5f;
    private const float FullRatio = 0.999f;

    public required Button m_button;
    public required Image m_xpFill;
    public required Label m_levelText;

    /// <summary>
    /// The ratio last shown or being animated to, from 0 to 1, which Show compares with the current
    /// one.
    /// </summary>
    private float shownRatio;

    private static PlayerLevelController Level => PlayerLevelController.Instance;

    /// <summary>Catches up with the experience, by one level at most.</summary>
    public void Show(Action? completion)
    {
        var ratio = Level.GetXpRatio();
        // A full bar goes on even without new experience, so that a level-up already due, perhaps
        // since OnStart, still gets started.
        if (ratio <= shownRatio && shownRatio < FullRatio)
        {
            Refresh();
            completion?.Invoke();
            return;
        }

        shownRatio = ratio;
        // Input stays off while the bar fills; CheckLevel turns it on again before anything else.
        EventSystemHelper.DisableInput();
        Tweens.Value(m_xpFill.FillAmount, ratio, FillSeconds, amount => m_xpFill.FillAmount = amount)
            .BoundTo(this).WhenDone(() => CheckLevel(completion));
    }

    protected override void OnStart()
    {
        m_button.Clicked.Add(() =>
        {
            LoomAudioPlayer.PlayButtonClick();
            PlayerLevelView.Show();
        });
        Refresh();
    }

    private void CheckLevel(Action? completion)
    {
        EventSystemHelper.EnableInput();
        if (!Level.CanUpgrade)
        {
            completion?.Invoke();
            return;
        }

        // The level itself has not gone up yet, so the next number is shown ahead of it.
        m_levelText.Text = $"{Level.CurrentLevel + 1}";
        m_xpFill.FillAmount = 0;
        LoomAudioPlayer.PlayLevelUp();
        PlayerLevelUpgradeRewardView.Show(() =>
        {
            Refresh();
            completion?.Invoke();
        });
    }

    private void Refresh()
    {
        m_levelText.Text = $"{Level.CurrentLevel}";
        m_xpFill.FillAmount = shownRatio = Level.GetXpRatio();
    }
}
