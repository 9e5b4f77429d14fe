namespace Dearloom.Engine.Skeletons;

/// <summary>The keys of an animation that is being written, channel by channel.</summary>
internal sealed class KeySheet(float[] rest)
{
    // Beats are added up in floats, so one may seem to start a hair before the last has ended.
    private const float Slack = 1e-4f;

    private readonly Dictionary<int, List<Key<float>>> channels = [];

    /// <summary>Where each channel that has keys ends up.</summary>
    public IEnumerable<(int Channel, float Value)> Ends => channels.Select(each => (each.Key, each.Value[^1].Value));

    public float Latest(int channel) => channels.TryGetValue(channel, out var keys) ? keys[^1].Value : rest[channel];

    /// <summary>Takes a channel from its latest value to a new one; false if it is still on its way somewhere else.</summary>
    public bool TryAdd(int channel, float value, float start, float length, Ease ease)
    {
        if (!channels.TryGetValue(channel, out var keys))
            channels[channel] = keys = [(0, rest[channel])];

        var last = keys[^1];
        if (start < last.Time - Slack)
            return false;
        start = MathF.Max(start, last.Time);
        keys.Add((start, last.Value, Ease.Linear));
        keys.Add((start + length, value, ease));
        return true;
    }

    public (int Channel, Curve Curve)[] ToCurves() => [.. channels.Select(each => (each.Key, new Curve([.. each.Value])))];

    /// <summary>The time of the last key of all.</summary>
    public float End => channels.Values.Select(keys => keys[^1].Time).DefaultIfEmpty().Max();
}
