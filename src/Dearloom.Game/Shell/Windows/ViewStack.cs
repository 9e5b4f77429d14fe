/*
 * Keeps one layer's open views in a list and, as they come and go, switches their drawing and
 * pointer input and tells their controllers. Push settles the views beneath before it adds the
 * newcomer, while closing warns a view, takes it out of the list and destroys it. Uncover then
 * restores the view left on top. Subclasses can alter hiding and settling through SetHidden and
 * OnSettled.
 */
namespace Dearloom.Game.Shell.Windows;

/// <summary>The views open on one layer, bottom first, and what opening and closing one does to the others.</summary>
internal class ViewStack
{
    private readonly List<WindowViewInfo> views = [];

    public int Count => views.Count;

    /// <summary>The entry this many places below the top.</summary>
    public WindowViewInfo? FromTop(int places = 0) => views.ElementAtOrDefault(Count - 1 - places);

    /// <summary>
    /// With A, B, A open this finds the bottom A, while TopmostIndex gives 2, so the two can speak
    /// of different views.
    /// </summary>
    public SceneObject? Lowest(string name) => views.Find(entry => entry.Name == name)?.View;

    public int TopmostIndex(string name) => views.FindLastIndex(entry => entry.Name == name);

    public void Push(WindowViewInfo entry, bool blockInputBelow)
    {
        var previous = FromTop();
        previous?.Controller.ViewIsCovered(entry);
        if (entry.Controller.IsOpaque)
            previous?.Controller.ViewDidDisappear(entry);
        entry.Controller.ViewDidAppear(previous);

        if (previous is not null)
        {
            if (entry.HidePreviousView)
                SetHidden(previous, true);
            previous.Raycaster.Enabled = !blockInputBelow;
            // The entry is not in the list yet, so this is the view under previous. With A and B
            // both showing, a C that hides what is below puts out B and A.
            if (FromTop(1) is { } lower && (entry.HidePreviousView || previous.HidePreviousView))
                SetHidden(lower, true);
        }

        OnSettled(entry, previous);
        views.Add(entry);
    }

    public void CloseTop()
    {
        if (FromTop() is not { } closed)
            return;

        closed.Controller.ViewWillClose();
        Discard(closed);
        if (FromTop() is not { } top)
            return;

        if (FromTop(1) is { } below)
            SetHidden(below, top.HidePreviousView);
        Uncover(top, closed);
    }

    public void Close(SceneObject? view)
    {
        var index = views.FindIndex(entry => entry.View == view);
        if (index < 0)
            return;

        if (index == Count - 1)
        {
            CloseTop();
            return;
        }

        var (below, closed, above) = (views.ElementAtOrDefault(index - 1), views[index], views[index + 1]);
        closed.Controller.ViewWillClose();
        // The view above now lies directly on the one below, so its flag decides; equal flags
        // change nothing.
        if (below is not null && closed.HidePreviousView != above.HidePreviousView)
            SetHidden(below, above.HidePreviousView);
        Discard(closed);
    }

    public void CloseTo(string name)
    {
        var index = TopmostIndex(name);
        if (index < 0 || index == Count - 1)
            return;

        // The view right over the goal is noted before the loop, because its opacity decides
        // whether the goal hears that it reappeared.
        var (goal, above) = (views[index], views[index + 1]);
        while (Count > index + 1)
        {
            views[^1].Controller.ViewWillClose();
            DiscardTop();
        }

        Uncover(goal, above);
    }

    /// <summary>Takes the top view away and tells no one.</summary>
    public void DiscardTop()
    {
        if (FromTop() is { } top)
            Discard(top);
    }

    protected virtual void SetHidden(WindowViewInfo entry, bool hidden)
    {
        // Must precede the switch: it records the canvases that are already off, and afterwards
        // the whole view would look that way.
        if (hidden)
            entry.ConfigIgnoredParts();
        entry.SetDisplayed(!hidden);
    }

    /// <summary>A view has come to the top, and the others are as they should be.</summary>
    protected virtual void OnSettled(WindowViewInfo entry, WindowViewInfo? previous) =>
        entry.Controller.ViewDidAppearAfterConfigLayer(previous);

    private void Discard(WindowViewInfo entry)
    {
        views.Remove(entry);
        entry.View.Destroy();
    }

    private void Uncover(WindowViewInfo top, WindowViewInfo closed)
    {
        SetHidden(top, false);
        top.Raycaster.Enabled = true;
        top.Controller.ViewIsUncovered(closed);
        // A view that is not opaque sent no ViewDidDisappear when pushed, so no appearance is
        // owed.
        if (!closed.Controller.IsOpaque)
            return;

        top.Controller.ViewDidAppear(closed);
        OnSettled(top, closed);
    }
}
