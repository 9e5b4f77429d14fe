/*
 * Puts random figures in the three counters each time it is shown, then hands over to the base
 * Show, which completes the level and offers m_btn_Next as the way home.
 */
namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The finished outfit as a post, with made-up applause.</summary>
public sealed class GameCompletedWholeBodyView : ResultView
{
    public required Label m_txt_Heart;
    public required Label m_txt_Comment;
    public required Label m_txt_Share;
    public required Button m_btn_Next;

    public override Button WayHome => m_btn_Next;

    public override void Show()
    {
        m_txt_Heart.Text = $"{Dice.Range(24500, 95000) / 1000:0.0}K";
        m_txt_Comment.Text = $"{Dice.Range(925, 1314)}";
        m_txt_Share.Text = $"{Dice.Range(5656, 8989)}";
        base.Show();
    }
}
