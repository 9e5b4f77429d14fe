/*
 * Connects the baker to the two recorders, choosing by file extension: a tune gives one recording,
 * while effects come back as a list.
 */
using Dearloom.Baker.Pipeline;
using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound;

/// <summary>Bakes sound and music recipes into WAV clips. The language is described in content/SOUND.md.</summary>
public sealed class SoundStep : IBakeStep
{
    private const string Effects = ".sound", Tune = ".music";

    public IReadOnlyList<string> Extensions { get; } = [Effects, Tune];

    public static List<Recording> Record(SourceFile source)
    {
        var recipe = new Recipe(source.Text, source.Include);
        return source.Path.EndsWith(Tune) ? [MusicRecorder.Record(recipe)] : EffectRecorder.Record(recipe);
    }

    /// <summary>
    /// Recording happens during the call, so recipe errors surface there; only the WAV bytes wait
    /// for enumeration.
    /// </summary>
    public IEnumerable<BakedAsset> Bake(SourceFile source) =>
        Record(source).Select(recording => new BakedAsset(recording.Name, AssetKinds.Sound, recording.ToWave()));
}
