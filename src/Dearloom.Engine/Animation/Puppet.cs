namespace Dearloom.Engine.Animation;

/// <summary>An animator's hold on the objects below it. A state's paths are looked up when it first plays.</summary>
internal sealed class Puppet(SceneObject root)
{
    private readonly Dictionary<ChartState, BoundTrack[]> tracks = [];
    private readonly OrderedDictionary<(SceneObject Target, string Property), IChannel> channels = [];

    public BoundTrack[] TracksOf(ChartState state)
    {
        if (!tracks.TryGetValue(state, out var bound))
            tracks[state] = bound = [.. state.Tracks.Select(track => Bind(track, state)).OfType<BoundTrack>()];
        return bound;
    }

    public Channel<T>? ChannelOf<T>(SceneObject target, Trait<T> trait)
    {
        if (channels.TryGetValue((target, trait.Name), out var known))
            return (Channel<T>)known;

        var channel = trait.Open(target);
        if (channel is not null)
            channels[(target, trait.Name)] = channel;
        return channel;
    }

    /// <summary>Puts back every value that clips have changed, and forgets the objects.</summary>
    public void Release()
    {
        // Last first: where two properties overlap, the one that was read first saw the untouched value.
        foreach (var ((target, _), channel) in channels.Reverse())
        {
            if (!target.IsDestroyed)
                channel.Restore();
        }

        channels.Clear();
        tracks.Clear();
    }

    private BoundTrack? Bind(ClipTrack track, ChartState state)
    {
        var target = track.Path.Length == 0 ? root : root.Child(track.Path);
        var bound = target is null ? null : track.Bind(target, this);
        if (bound is null)
            Log.Error($"The state \"{state.Name}\" finds no {track.Property} at \"{track.Path}\" under \"{root.Name}\".");
        return bound;
    }
}
