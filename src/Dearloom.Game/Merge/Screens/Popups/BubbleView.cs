namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>A popup that shows a bubble, whose countdown goes on if it is merely closed.</summary>
public abstract class BubbleView : MergePopup
{
    public required Image m_bubbleIcon;

    protected static BubblePopupController Bubble => BubblePopupController.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        m_bubbleIcon.Sprite = Bubble.IconSprite;
    }

    protected override void Decline() => Close(Bubble._closeAction);
}
