namespace Dearloom.Game.Shell.Windows;

/// <summary>The second manager's stack: each view is sorted above the one it covers, and hiding a view spares no part of it.</summary>
internal sealed class RisingViewStack : ViewStack
{
    protected override void SetHidden(WindowViewInfo entry, bool hidden) => entry.SetDisplayed(!hidden);

    protected override void OnSettled(WindowViewInfo entry, WindowViewInfo? previous)
    {
        // Only a newcomer is raised, and that is not on the stack yet.
        if (previous is null || previous != FromTop())
            return;

        if (entry.HidePreviousView)
            previous.Raycaster.Enabled = false;
        var current = entry.View.Require<Canvas>();
        var shortfall = ViewSorting.Shortfall(current, previous.View.Require<Canvas>());
        if (shortfall <= 0)
            return;

        var increase = shortfall + current.SortingOrder;
        current.OverrideSorting = true;
        ViewSorting.PartsOf(current).ForEach(part => part.SortingOrder += increase);
    }
}
