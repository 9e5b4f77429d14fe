namespace Dearloom.Engine.Hosting;

/// <summary>The game's seeded source of chance.</summary>
public static class Dice
{
    private static readonly PerGame<Random> source = new(() => new Random(GameRuntime.Current.Setup.Seed));

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Value.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
