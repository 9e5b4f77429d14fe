namespace Dearloom.Engine.Animation;

/// <summary>A named state of a chart and the clip that it plays.</summary>
internal sealed class ChartState(string name, Clip clip, ChartLayer layer)
{
    public string Name => name;
    public Clip Clip => clip;
    public List<Func<IStateWatcher>> Watchers { get; } = [];

    /// <summary>Rest tracks come first, so that the clip's own win where two properties overlap.</summary>
    public IEnumerable<ClipTrack> Tracks => layer.ReturnsToRest ? RestTracks.Concat(clip.Tracks) : clip.Tracks;

    private IEnumerable<ClipTrack> RestTracks => layer.States
        .SelectMany(state => state.Clip.Tracks)
        .ExceptBy(clip.Tracks.Select(track => (track.Path, track.Property)), track => (track.Path, track.Property))
        .Select(track => track.AtRest());
}
