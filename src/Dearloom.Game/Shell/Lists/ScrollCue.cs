using Dearloom.Game.Shell.Motion;

namespace Dearloom.Game.Shell.Lists;

/// <summary>
/// The arrows at the two ends of a list that runs past its edges. Each shows while there is more to see its way, and a
/// tap on it brings most of a viewport more into view.
/// </summary>
public sealed class ScrollCue : Component
{
    /// <summary>Less than this out of view is only a list resting a little short of its end.</summary>
    private const float ShownFrom = 12;

    private const float PageShare = 0.8f;
    private const float PageSeconds = 0.35f;

    public required ScrollView List;
    public required Button Before, After;

    /// <summary>What softens each end of the list while more lies beyond it there, shown with that end's arrow.</summary>
    public SceneObject? BeforeEdge, AfterEdge;

    /// <summary>The index, in a vector, of the way that the list runs.</summary>
    private int Along => List.Directions.Has(Axis.Horizontal) ? 0 : 1;

    protected override void OnStart()
    {
        Before.OnTap(() => Page(-1));
        After.OnTap(() => Page(1));
        Show();
    }

    protected override void OnUpdate() => Show();

    private void Show()
    {
        var (before, after) = List.OutOfView;
        Before.Owner.IsActive = before[Along] > ShownFrom;
        After.Owner.IsActive = after[Along] > ShownFrom;
        BeforeEdge?.IsActive = Before.Owner.IsActive;
        AfterEdge?.IsActive = After.Owner.IsActive;
    }

    private void Page(int way)
    {
        var (before, after) = List.OutOfView;
        var slack = before[Along] + after[Along];
        if (slack <= 0)
            return;
        List.StopMoving();
        var goal = List.NormalisedPosition;
        goal[Along] = Maths.Clamp01(goal[Along] + way * PageShare * List.Viewport!.Size[Along] / slack);
        List.ScrollTo(goal, PageSeconds);
    }
}
