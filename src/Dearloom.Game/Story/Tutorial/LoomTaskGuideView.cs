/*
 * Leads the player to the Tasks button by listening to two events of the home screen: one brings
 * the arrow in, the other dismisses the view. It saves no step itself.
 */
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Story.Tutorial;

/// <summary>Points at the home screen's Tasks button, once the tips over it have played.</summary>
public sealed class LoomTaskGuideView : PointerView
{
    private HomeView home = null!;

    public bool IsPlayedNewTask { get; private set; }

    public static void Show(bool isPlayedNewTask) =>
        StoryViews.Open<LoomTaskGuideView>(LoomViewConst.kTaskGuideView).IsPlayedNewTask = isPlayedNewTask;

    protected override void OnCreate()
    {
        base.OnCreate();
        home = HomeView.Instance;
        Target = home.TasksBtn.Owner;
    }

    protected override void OnStart()
    {
        // Both handlers are removed again in Finish, or home would go on calling a closed view.
        home.TaskButtonDidClickAction += Finish;
        if (IsPlayedNewTask)
            Appear();
        else
            home.ShowEntranceIntroduceAction += Appear;
    }

    private void Appear()
    {
        home.ShowEntranceIntroduceAction -= Appear;
        AppearSoon(() =>
        {
            Raise();
            ShowArrow(m_Arrow.FadeTo(1, ArrowFadeSeconds), firstWay: -1);
        });
    }

    private void Finish()
    {
        // The button may be tapped before the tips end, and Appear must not run after that. An
        // appearance already under way is stopped by Dismiss.
        home.ShowEntranceIntroduceAction -= Appear;
        home.TaskButtonDidClickAction -= Finish;
        Dismiss();
    }
}
