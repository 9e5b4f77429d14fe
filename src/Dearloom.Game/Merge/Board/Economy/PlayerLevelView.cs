/*
 * Fills a popup once, on opening, from PlayerLevelController: the level, the experience gained so
 * far and the rewards for the next level. At the top level it shows fixed texts instead and leaves
 * the bar as laid out.
 */
namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>Shows how far it is to the next level, and what that will bring.</summary>
public sealed class PlayerLevelView : PopupView
{
    public required Label m_levelText;
    public required Label m_descriptionText;
    public required Label m_progressText;

    /// <summary>Laid out full.</summary>
    public required UiRect m_progressBar;
    public required RewardSlot[] m_rewards;
    public required Button m_okButton;

    public static void Show() => ViewShowUtils.ShowMergePopUpView(ViewName.PlayerLevelView, hidePreviousView: false);

    protected override void OnStart()
    {
        base.OnStart();
        OnTap(m_okButton, OnCloseTapped);
        CloseOnTapOutside();

        var level = PlayerLevelController.Instance;
        m_levelText.Text = $"{level.CurrentLevel}";
        // At the top level the empty list hides all the slots, and the controller is not asked for
        // rewards.
        RewardSlot.Fill(m_rewards, level.IsMaxLevel ? [] : level.GetLevelUpRewards());
        if (level.IsMaxLevel)
        {
            (m_descriptionText.Text, m_progressText.Text) = ("Max Level.", "Max");
            return;
        }

        m_progressText.Text = $"{level.CurrentXp}/{level.GetUpgradeXp()}";
        // Multiplies the full width that was laid out, so it must run once per view: a ratio of
        // 0.25 turns a width of 400 into 100, and a second run would leave 25.
        m_progressBar.SizeDelta *= new Vector2(level.GetXpRatio(), 1);
    }

    protected override void OnCloseTapped()
    {
        LoomAudioPlayer.PlayButtonClick();
        Close();
    }
}
