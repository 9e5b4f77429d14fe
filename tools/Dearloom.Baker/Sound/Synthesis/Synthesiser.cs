using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>Plays the layers of a recipe, each of which names a source or one of the recipe's voices.</summary>
public sealed class Synthesiser
{
    private readonly Dictionary<string, Voice> voices = [];

    public Synthesiser(Recipe recipe)
    {
        foreach (var block in recipe.All("voice"))
        {
            if (Source.ByName.ContainsKey(block.Name))
                throw block.Header.Error($"'{block.Name}' is the name of a source");
            // A voice may only use the voices above it, so none can come round to itself.
            foreach (var layer in block.Body.Where(layer => !Source.ByName.ContainsKey(layer.Keyword)))
                FindVoice(layer.Keyword, layer);
            voices.Add(block.Name, Voice.Read(block));
        }
    }

    /// <summary>Chance that depends on a name alone, so that editing one sound never changes another.</summary>
    public static Random ChanceFor(string name) => new(name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter)));

    public Voice FindVoice(string name, RecipeLine asker) =>
        voices.GetValueOrDefault(name) ?? throw asker.Error($"there is no source or earlier voice called '{name}'");

    /// <summary>Mixes the layers. Whatever rings on past the length is kept.</summary>
    public float[] Play(IEnumerable<RecipeLine> layers, float seconds, Dictionary<string, float[]> parameters, Random random)
    {
        parameters["length"] = [seconds];
        var mix = new Track(Track.Count(seconds));
        foreach (var layer in layers)
        {
            var repeats = new Settings(layer, layer.Words).Repeats;
            for (var repeat = 0; repeat < repeats; repeat++)
                AddLayer(mix, new Settings(layer, layer.Words, parameters, repeat), seconds, random);
        }
        return mix.Samples;
    }

    private void AddLayer(Track mix, Settings settings, float room, Random random)
    {
        var line = settings.Line;
        var start = settings.Number("at", Limits.Time, 0);
        if (Track.Count(room - start) <= 0)
            throw line.Error($"this layer starts at {start} s, but what it is in lasts only {room} s");
        var voice = Source.ByName.TryGetValue(line.Keyword, out var source) ? null : FindVoice(line.Keyword, line);
        var seconds = settings.Number("length", Limits.Duration, voice?.Length ?? room - start);
        var samples = voice is null
            ? source!.Play(settings, Track.Count(seconds), random)
            : Play(voice.Layers, seconds, voice.Bind(settings), random);
        Shaping.Apply(samples, Track.Count(seconds), settings, random);
        mix.Mix(samples, Track.Count(start), settings.Number("gain", Limits.Amount, 1));
        settings.RejectUnread();
    }
}
