namespace Dearloom.Engine.Animation;

/// <summary>The part of a clip that drives one property of the object at one path.</summary>
internal abstract record ClipTrack(string Path, string Property)
{
    /// <summary>The same track, but keeping its property at the rest pose.</summary>
    public abstract ClipTrack AtRest();

    /// <summary>Returns null when the target has no such property.</summary>
    public abstract BoundTrack? Bind(SceneObject target, Puppet puppet);
}

/// <summary>A track with its values over time; none for the rest pose.</summary>
internal sealed record ClipTrack<T>(string Path, Trait<T> Trait, Func<float, T>? ValueAt) : ClipTrack(Path, Trait.Name)
{
    public override ClipTrack AtRest() => this with { ValueAt = null };

    public override BoundTrack? Bind(SceneObject target, Puppet puppet) =>
        puppet.ChannelOf(target, Trait) is { } channel ? new Bound(this, target, channel) : null;

    private sealed class Bound(ClipTrack<T> track, SceneObject target, Channel<T> channel) : BoundTrack
    {
        private T fadingFrom = channel.Rest;

        public override void BeginFade()
        {
            if (!target.IsDestroyed)
                fadingFrom = channel.Value;
        }

        public override void Show(float time, float weight)
        {
            if (target.IsDestroyed)
                return;

            var value = track.ValueAt is null ? channel.Rest : track.ValueAt(time);
            channel.Value = weight < 1 ? track.Trait.Mix(fadingFrom, value, weight) : value;
        }
    }
}
