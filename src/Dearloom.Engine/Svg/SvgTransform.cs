/*
 * Turns a transform list into one matrix for row vectors. Parse finds each call by pattern,
 * Numbers scans its arguments and Step builds its matrix. Text without any call gives the
 * identity.
 */
using System.Text.RegularExpressions;

namespace Dearloom.Engine.Svg;

/// <summary>Reads a "transform" attribute.</summary>
internal static partial class SvgTransform
{
    public static Matrix3x2 Parse(string text)
    {
        var matrix = Matrix3x2.Identity;
        // Each later call is multiplied in on the left, so the rightmost acts first:
        // "translate(10) scale(2)" takes x = 1 to 2, then to 12.
        foreach (Match call in CallPattern().Matches(text))
            matrix = Step(call.Groups[1].Value, Numbers(call.Groups[2].Value)) * matrix;
        return matrix;
    }

    /// <summary>
    /// Both the name and the count of numbers must match; "rotate" with two numbers throws.
    /// ReadShape adds the element and line to the message.
    /// </summary>
    private static Matrix3x2 Step(string name, List<float> numbers) => (name, numbers) switch
    {
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, b, c, d, e, f),
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
        ("skewX", [var angle]) => Matrix3x2.CreateSkew(float.DegreesToRadians(angle), 0),
        ("skewY", [var angle]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(angle)),
        _ => throw new FormatException($"unknown transform '{name}' of {numbers.Count} numbers"),
    };

    private static List<float> Numbers(string text)
    {
        var numbers = new List<float>();
        // AtEnd skips trailing separators, so "1, 2 " ends cleanly after two numbers.
        for (var scanner = new SvgScanner(text); !scanner.AtEnd;)
            numbers.Add(scanner.Number());
        return numbers;
    }

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex CallPattern();
}
