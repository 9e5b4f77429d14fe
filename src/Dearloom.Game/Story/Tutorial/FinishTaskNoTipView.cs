/*
 * Raises a later task's buy button at once and brings in the arrow after a delay. When a task is
 * bought, MarkSteps works out from the saved steps which one the purchase concludes.
 */
namespace Dearloom.Game.Story.Tutorial;

/// <summary>Points at a later task, without a word.</summary>
public sealed class FinishTaskNoTipView : TaskPointerView
{
    private const float SlowFadeSeconds = 0.3f;

    public static void Show(SceneObject guideTarget) => Open(nameof(FinishTaskNoTipView), guideTarget);

    protected override void OnStart()
    {
        Raise(ButtonOrder);
        AppearSoon(() => ShowArrow(m_Arrow.FadeTo(1, SlowFadeSeconds).Eased(Ease.InOutSine), firstWay: 1));
    }

    protected override void MarkSteps()
    {
        // One purchase may conclude only one step. With MakeOverSelection done, the first purchase
        // marks the third task; without the else, that would make the fourth due at once.
        if (IsDue(TaskGuideID.FinishThirdTask, after: TaskGuideID.MakeOverSelection))
            TaskGuideManager.FinishGuide(TaskGuideID.FinishThirdTask);
        else if (IsDue(TaskGuideID.FinishFourthTask, after: TaskGuideID.FinishThirdTask))
            TaskGuideManager.FinishGuide(TaskGuideID.FinishFourthTask);
    }

    private static bool IsDue(TaskGuideID step, TaskGuideID after) =>
        TaskGuideManager.ShouldShowGuide(step) && TaskGuideManager.TaskGuideFinished(after);
}
