namespace Dearloom.Game.Shell.Lists;

/// <summary>What an item's own <see cref="LayoutSize"/> asks for; -1 where it has none or leaves the figure unset.</summary>
public static class LayoutElementUtil
{
    public static float GetMinSize(UiRect? item, Axis axis) => GetLayoutElementSize(item, axis).Min;

    public static float GetPreferredSize(UiRect? item, Axis axis) => GetLayoutElementSize(item, axis).Preferred;

    public static float GetFlexibleSize(UiRect? item, Axis axis) => GetLayoutElementSize(item, axis).Flexible;

    private static SizeRequest GetLayoutElementSize(UiRect? item, Axis axis) =>
        item.OrNull()?.Owner.Get<LayoutSize>()?.Measure(axis) ?? SizeRequest.Unset;
}
