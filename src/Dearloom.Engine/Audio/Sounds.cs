namespace Dearloom.Engine.Audio;

/// <summary>Plays music, one track at a time and known by its id, and the sounds of the interface.</summary>
public static class Sounds
{
    public const int NoTrack = -1;

    private const float DefaultFade = 1;

    private static readonly PerGame<List<MusicTrack>> tracks = new(() => []);
    private static readonly PerGame<int> nextTrackId = new();

    /// <summary>Fades all other music out and gives the new track's id. With no clip there is no track.</summary>
    public static int PlayMusic(
        SoundClip? clip,
        float volume = 1,
        bool loop = false,
        bool keepAcrossScenes = false,
        float fadeIn = DefaultFade,
        float fadeOut = DefaultFade)
    {
        tracks.Value.RemoveAll(static track => track.IsFinished);
        tracks.Value.ForEach(static track => track.Stop());
        if (clip is null)
            return NoTrack;

        var track = MusicTrack.Begin(nextTrackId.Value++, clip, volume, loop, fadeIn, fadeOut);
        var holder = new SceneObject($"Music {clip.Name}").With(track);
        if (keepAcrossScenes)
            holder.KeepAcrossScenes();
        tracks.Value.Add(track);
        return track.TrackId;
    }

    /// <summary>Null for <see cref="NoTrack"/> and for a track that has ended.</summary>
    public static MusicTrack? FindMusic(int id) => tracks.Value.Find(track => track.TrackId == id && !track.IsFinished);

    /// <summary>Plays a clip once, to its end whatever happens to the scene. With no clip there is silence.</summary>
    public static void PlayInterfaceSound(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            Voice.Start(clip, volume);
    }
}
