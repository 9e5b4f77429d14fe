namespace Dearloom.Game.Merge.Board.Economy;

/// <summary>The level badge of the top bar.</summary>
public sealed class PlayerLevelEntry : Component
{
    public required Button m_button;
    public required Image m_xpFill;
    public required Label m_levelText;

    public void Show(Action? completion)
    {
        m_levelText.Text = $"{PlayerLevelController.Instance.CurrentLevel}";
        completion?.Invoke();
    }
}
