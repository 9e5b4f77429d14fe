namespace Dearloom.Game.Core.Effects;

/// <summary>Gives texts of certain lengths a fixed size, and lets all others shrink to fit.</summary>
public sealed class TextSizeTuner : Component
{
    public Label? m_TextUI;
    public int m_AutoMaxSize;
    public int m_AutoMinSize;
    public List<TextSizeTunerInfo> m_Settings = [];

    public void ObserverOnPreRenderText(TextLayout textInfo)
    {
        if (Owner.IsActiveInScene)
            StartRoutine(Fit(m_TextUI!, textInfo.Characters.Count));
    }

    protected override void OnCreate() => (m_TextUI ??= Owner.Require<Label>()).LaidOut += ObserverOnPreRenderText;

    protected override void OnDestroy() => m_TextUI?.LaidOut -= ObserverOnPreRenderText;

    private IEnumerable<Wait> Fit(Label label, int characterCount)
    {
        var match = m_Settings.FindIndex(setting => setting.CharacterCount == characterCount);
        if (match >= 0)
            label.Style = label.Style with { ShrinkTo = null, Size = m_Settings[match].FontSize };
        else if (label.Style.ShrinkTo is null)
            label.Style = label.Style with { ShrinkTo = m_AutoMinSize, Size = m_AutoMaxSize };
        else
            yield break;

        // The label is in the middle of being laid out, so it is only drawn anew afterwards.
        yield return Wait.EndOfFrame;
        label.MarkMeshDirty();
    }
}
