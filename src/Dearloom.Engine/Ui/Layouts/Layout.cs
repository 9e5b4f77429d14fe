namespace Dearloom.Engine.Ui.Layouts;

/// <summary>Sizes and places interface objects: widths are measured and arranged first, then heights.</summary>
public static class Layout
{
    /// <summary>Has the layout that the object takes part in rebuilt before the frame is drawn.</summary>
    public static void MarkDirty(SceneObject target) => PerGame.Of<LayoutQueue>().Mark(target);

    /// <summary>Lays out the object and everything beneath it at once.</summary>
    public static void RebuildNow(SceneObject target) => PerGame.Of<LayoutQueue>().Rebuild(target);

    /// <summary>Brings every layout up to date at once.</summary>
    public static void Settle() => PerGame.Of<LayoutQueue>().Settle();

    /// <summary>What the size sources on an object ask for between them, with every figure set.</summary>
    public static SizeRequest Measure(SceneObject target, Axis axis)
    {
        Figure min = new(), preferred = new(), flexible = new();
        foreach (var component in target.Components)
        {
            if (component is not ({ Enabled: true } and ISizeSource source))
                continue;
            var request = source.Measure(axis);
            min.Offer(request.Min, source.SizePriority);
            preferred.Offer(request.Preferred, source.SizePriority);
            flexible.Offer(request.Flexible, source.SizePriority);
        }

        return new(min.Value, MathF.Max(min.Value, preferred.Value), flexible.Value);
    }

    private struct Figure()
    {
        private int highest = int.MinValue;

        public float Value { get; private set; }

        public void Offer(float value, int priority)
        {
            if (value >= 0 && priority >= highest)
                (Value, highest) = (priority > highest ? value : MathF.Max(Value, value), priority);
        }
    }
}
