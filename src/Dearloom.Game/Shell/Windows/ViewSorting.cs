namespace Dearloom.Game.Shell.Windows;

/// <summary>Raises one view's sorting orders above another's.</summary>
internal static class ViewSorting
{
    /// <summary>A view's canvases, and its particle renderers on the default sorting layer.</summary>
    public static List<Drawable> PartsOf(Canvas view) =>
    [
        .. view.Owner.GetAllInChildren<Canvas>(includeInactive: true),
        .. view.Owner.GetAllInChildren<ParticleRenderer>(includeInactive: true)
            .Where(particles => particles.SortingLayer == SortingLayer.Default),
    ];

    /// <summary>What must be added to the view's orders for all of them to pass the other's; 0 or less if they do.</summary>
    public static int Shortfall(Canvas view, Canvas other) =>
        Math.Max(0, PartsOf(other).Max(part => part.SortingOrder)) - PartsOf(view).Min(part => part.SortingOrder) + 1;
}
