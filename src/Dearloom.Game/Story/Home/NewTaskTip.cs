namespace Dearloom.Game.Story.Home;

/// <summary>The bubble over the Tasks button that announces one new task, and then removes itself.</summary>
public sealed class NewTaskTip : Component
{
    public required Label m_TaskTitle;
    public required Image m_TaskIcon;

    private Action? Complete;

    public void Init(Sprite? icon, Action complete) => (m_TaskTitle.Text, m_TaskIcon.Sprite, Complete) = ("New Task", icon, complete);

    public void AnimationEvent_NewTaskTipAni()
    {
        Owner.Destroy();
        Complete?.Invoke();
    }
}
