using Dearloom.Baker.Sound.Recipes;

namespace Dearloom.Baker.Sound.Synthesis;

/// <summary>Layers under a name, with parameters and their usual values. With no length it lasts as long as asked.</summary>
public sealed record Voice(IReadOnlyList<RecipeLine> Layers, IReadOnlyDictionary<string, float[]> Parameters, float? Length)
{
    public static Voice Read(RecipeBlock block)
    {
        var settings = block.ReadSettings();
        return new Voice(
            block.Body,
            settings.Names.Where(name => name != "length").ToDictionary(name => name, name => settings.Numbers(name, Limits.Any)),
            settings.Has("length") ? settings.Number("length", Limits.Duration) : null);
    }

    /// <summary>The parameters, with those that a line sets in place of the usual ones.</summary>
    public Dictionary<string, float[]> Bind(Settings settings) =>
        Parameters.ToDictionary(
            usual => usual.Key, usual => settings.Has(usual.Key) ? settings.Numbers(usual.Key, Limits.Any) : usual.Value);
}
