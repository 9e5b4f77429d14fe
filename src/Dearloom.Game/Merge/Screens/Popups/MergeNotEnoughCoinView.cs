using Dearloom.Game.Merge.Board;
using Dearloom.Game.Story.Menus;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Shows a player who cannot pay for a task how coins are earned, and offers the way to the board.</summary>
public sealed class MergeNotEnoughCoinView : MergePopup
{
    public const string IdleState = "Notenoughcoin02";

    public const string BoardWay = "Merge items and give them to your customers to earn more!";

    /// <summary>While a client waits in the salon, whose first treatment pays its reward in coins.</summary>
    public const string BoardOrSalonWay = "Merge items for your customers, or treat the new Salon client, to earn more!";

    private const float OpeningSeconds = 1.9f;

    public required Animator m_animator;
    public required Button m_playBtn;
    public Label? m_tipText;

    public static void ShowNotEnoughCoinView(Action playAction)
    {
        var view = Open<MergeNotEnoughCoinView>(ViewName.MergeNotEnoughCoinView);
        if (view.m_tipText is { } words)
            words.Text = ASMRLevelViewItem.WaitingLevels() > 0 ? BoardOrSalonWay : BoardWay;
        view.OnClick(view.m_playBtn, () => view.Close(playAction));
    }

    protected override void OnShown() => this.EXDelayInvoke(OpeningSeconds, () => m_animator.Play(IdleState));
}
