using System.Globalization;

namespace Dearloom.Baker.Sound.Recipes;

/// <summary>The <c>name=value</c> words of a line. It notes which were read, so that a misspelt one is an error.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> values = [];
    private readonly HashSet<string> read = [];
    private readonly IReadOnlyDictionary<string, float[]>? parameters;

    /// <param name="parameters">What each <c>$name</c> stands for.</param>
    /// <param name="repeat">Which of the choices in a value such as <c>a/b/c</c> to take.</param>
    public Settings(
        RecipeLine line, IEnumerable<string> words, IReadOnlyDictionary<string, float[]>? parameters = null, int repeat = 0)
    {
        Line = line;
        this.parameters = parameters;
        foreach (var word in words)
        {
            if (word.Split('=') is not [{ Length: > 0 } name, { Length: > 0 } value])
                throw line.Error($"expected name=value, but found '{word}'");
            var choices = value.Split('/');
            Repeats = Math.Max(Repeats, choices.Length);
            if (!values.TryAdd(name, choices[repeat % choices.Length]))
                throw line.Error($"'{name}' is set twice");
        }
    }

    public RecipeLine Line { get; }

    /// <summary>How many times the line plays: as many as its value with the most choices has.</summary>
    public int Repeats { get; } = 1;

    public IEnumerable<string> Names => values.Keys;

    public bool Has(string name) => values.ContainsKey(name);

    public string Word(string name)
    {
        read.Add(name);
        return values.GetValueOrDefault(name) ?? throw Line.Error($"'{Line.Keyword}' needs '{name}'");
    }

    /// <summary>A single number; the setting is required unless it has a fallback.</summary>
    public float Number(string name, Limits limits, float? fallback = null) =>
        Numbers(name, limits, fallback) is [var number] ? number : throw Line.Error($"'{name}' takes a single number");

    public Contour Contour(string name, Limits limits, float? fallback = null) => new(Numbers(name, limits, fallback));

    public float[] Numbers(string name, Limits limits, float? fallback = null)
    {
        if (!Has(name) && fallback is { } usual)
            return [usual];
        float[] numbers = [.. Word(name).Split(',', '>').SelectMany(Product)];
        if (!numbers.All(number => number >= limits.Least && number <= limits.Most))
            throw Line.Error($"'{name}' must be from {limits.Least} to {limits.Most}");
        return numbers;
    }

    public void RejectUnread()
    {
        if (Names.FirstOrDefault(name => !read.Contains(name)) is { } stray)
            throw Line.Error($"'{Line.Keyword}' has no setting '{stray}'");
    }

    private IEnumerable<float> Product(string text) =>
        text.Split('*').Select(Factor).Aggregate((left, right) => [.. left.SelectMany(a => right.Select(b => a * b))]);

    private float[] Factor(string text)
    {
        if (text.StartsWith('$'))
            return parameters?.GetValueOrDefault(text[1..]) ?? throw Line.Error($"there is no parameter '{text}' here");
        if (Notes.Key(text) is { } key)
            return [Notes.Frequency(key)];
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? [number]
            : throw Line.Error($"'{text}' is neither a number nor a note");
    }
}
