/*
 * Shows the pointer at the first task's buy button: after a short delay the button is raised and
 * the arrow fades in, and a purchase makes the base class dismiss it.
 */
namespace Dearloom.Game.Story.Tutorial;

/// <summary>Points at the very first task, and says what buying it does.</summary>
public sealed class FinishFirstTaskView : TaskPointerView
{
    public static void Show(SceneObject guideTarget) => Open(LoomViewConst.kFinishFirstTaskView, guideTarget);

    protected override void OnStart() => AppearSoon(() =>
    {
        Raise(ButtonOrder);
        ShowArrow(m_Arrow.FadeTo(1, ArrowFadeSeconds), firstWay: 1);
    });

    protected override void MarkSteps()
    {
        // The list's ChangeToView marks this step too, so it may be done by now.
        if (TaskGuideManager.ShouldShowGuide(TaskGuideID.FinishFirstTask))
            TaskGuideManager.FinishGuide(TaskGuideID.FinishFirstTask);
    }
}
