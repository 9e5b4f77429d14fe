/*
 * Ties a pointer to the open task list: Open subscribes it to GuideDisappear, and the purchase
 * that raises the event dismisses it.
 */
using Dearloom.Game.Story.Tasks;

namespace Dearloom.Game.Story.Tutorial;

/// <summary>Points at a card's buy button until a task is bought.</summary>
public abstract class TaskPointerView : PointerView
{
    protected const int ButtonOrder = 10;

    public SceneObject FinishBtn => Target;

    /// <summary>
    /// The task list must have been opened before, as its event is subscribed to.
    /// </summary>
    protected static void Open(string viewName, SceneObject buyButton)
    {
        var view = StoryViews.Open<TaskPointerView>(viewName);
        view.Target = buyButton;
        TasksListView.tasksListView!.GuideDisappear += view.Finish;
    }

    protected abstract void MarkSteps();

    private void Finish()
    {
        TasksListView.tasksListView!.GuideDisappear -= Finish;
        // MarkSteps runs only after the view has closed.
        Dismiss(MarkSteps);
    }
}
