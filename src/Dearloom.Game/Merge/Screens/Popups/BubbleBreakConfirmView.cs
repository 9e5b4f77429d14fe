namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>Asks before a bubble is burst and its item lost.</summary>
public sealed class BubbleBreakConfirmView : BubbleView
{
    public required Button m_breakBtn, m_cancelBtn;

    protected override void OnStart()
    {
        base.OnStart();
        OnClick(m_breakBtn, () => Close(Bubble._breakAction));
        OnClick(m_cancelBtn, Decline);
    }
}
