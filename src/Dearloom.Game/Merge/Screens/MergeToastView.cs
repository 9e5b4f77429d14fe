namespace Dearloom.Game.Merge.Screens;

/// <summary>A toast. Both its forms start hidden.</summary>
public sealed class MergeToastView : Component
{
    public required SceneObject m_topContainer, m_middleContainer;
    public required Label m_topText, m_text;

    public IEnumerable<Wait> Play(string text, float height, bool isTop, float seconds)
    {
        yield return Wait.Seconds(0.1f);
        (m_topContainer.IsActive, m_middleContainer.IsActive) = (isTop, !isTop);
        m_topText.Text = m_text.Text = text;
        if (isTop)
        {
            // The text springs with the strip it lies on, where it has one.
            var line = m_topText.Owner.Parent is { } strip && strip != m_topContainer ? strip : m_topText.Owner;
            line.Position = line.Position with { Y = height };
            CommonEffect.Spring(line, m_topText, line.LocalPosition.XY(), unit: 1, delay: 0);
        }

        yield return Wait.Seconds(seconds);
        ViewShowUtils.CloseMergePopUpView(Owner);
    }
}
