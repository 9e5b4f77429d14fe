using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Shows a player who cannot pay for a task how coins are earned, and offers the way to the board.</summary>
public sealed class MergeNotEnoughCoinView : MergePopup
{
    public const string IdleState = "Notenoughcoin02";

    private const float OpeningSeconds = 1.9f;

    public required Animator m_animator;
    public required Button m_playBtn;

    public static void ShowNotEnoughCoinView(Action playAction)
    {
        var view = Open<MergeNotEnoughCoinView>(ViewName.MergeNotEnoughCoinView);
        view.OnClick(view.m_playBtn, () => view.Close(playAction));
    }

    protected override void OnShown() => this.EXDelayInvoke(OpeningSeconds, () => m_animator.Play(IdleState));
}
