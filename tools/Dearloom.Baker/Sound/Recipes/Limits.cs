/*
 * Holds a range with both ends allowed, which Settings checks numbers against once notes,
 * parameters and products are worked out.
 */
namespace Dearloom.Baker.Sound.Recipes;

/// <summary>The range that a setting must lie in.</summary>
public readonly record struct Limits(float Least, float Most)
{
    public static Limits Any => new(float.MinValue, float.MaxValue);

    public static Limits Share => new(0, 1);

    public static Limits Amount => new(0, 100);

    public static Limits Time => new(0, 30);

    /// <summary>
    /// Leaves out zero, unlike Time, so a ring or decay has some length.
    /// </summary>
    public static Limits Duration => new(0.001f, 30);

    public static Limits Frequency => new(20, 16_000);

    public static Limits Decibels => new(-60, 0);
}
