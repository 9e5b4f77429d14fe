/*
 * Evaluates formulas while parsing them, without building a tree. Fill makes one Formula for each
 * pair of braces and calls Choice, which descends through Operation, one level per row of
 * operators, to Operand; brackets and function arguments lead back to Choice. All of them take
 * tokens from the front of one shared queue, so the order of calls is the grammar. Number, Text
 * and IsTrue define how values pass between text and meaning, for other classes as well.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Pictures.Markup;

/// <summary>Works out what stands between braces. Every value is text, read as a number or colour where needed.</summary>
internal sealed partial class Formula
{
    /// <summary>From the loosest binding to the tightest.</summary>
    private static readonly string[][] Operators =
        [["||"], ["&&"], ["==", "!="], ["<", "<=", ">", ">="], ["+", "-"], ["*", "/", "%"]];

    private readonly Queue<string> tokens;
    private readonly Scope scope;
    private readonly Functions functions;

    private Formula(string text, Scope scope, Functions functions) =>
        (tokens, this.scope, this.functions) = (new(Token().Matches(text).Select(match => match.Value)), scope, functions);

    /// <summary>The text with each formula in braces replaced by its value.</summary>
    public static string Fill(string text, Scope scope, Functions functions) => Braces().Replace(text, match =>
    {
        try
        {
            var formula = new Formula(match.Groups[1].Value, scope, functions);
            var value = formula.Choice();
            // Tokens left over mean that the formula ended early, as in "1 2", where the 2 is out
            // of place.
            return formula.tokens.TryPeek(out var extra) ? throw new BakeException($"'{extra}' is out of place") : value;
        }
        catch (BakeException e)
        {
            throw new BakeException($"{e.Message} in {match.Value}");
        }
    });

    /// <summary>
    /// The invariant culture makes the point the decimal sign on every machine.
    /// </summary>
    public static double Number(string value) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new BakeException($"'{value}' is not a number");

    public static string Text(double number) =>
        double.IsFinite(number)
            ? (Math.Round(number, 5) + 0).ToString("0.#####")
            : throw new BakeException("the result is not a number");

    /// <summary>
    /// Compares text, not numbers: "0" is false, but "0.0" written as such is true, and so is
    /// "False".
    /// </summary>
    public static bool IsTrue(string value) => value is not ("" or "0" or "false" or "no" or "none");

    private static string Text(bool truth) => truth ? "1" : "0";

    /// <summary>
    /// "1" equals "1.0" as a number; anything else must match letter for letter, including case.
    /// </summary>
    private static bool Same(string a, string b) =>
        a == b || double.TryParse(a, out var x) && double.TryParse(b, out var y) && x == y;

    /// <summary>
    /// Both sides are already worked out when they arrive, so "||" and "&amp;&amp;" do not skip the
    /// right one. The last arm is "%", the only sign of the table not named above it.
    /// </summary>
    private static string Apply(string sign, string a, string b) => sign switch
    {
        "||" => Text(IsTrue(a) || IsTrue(b)),
        "&&" => Text(IsTrue(a) && IsTrue(b)),
        "==" => Text(Same(a, b)),
        "!=" => Text(!Same(a, b)),
        "<" => Text(Number(a) < Number(b)),
        "<=" => Text(Number(a) <= Number(b)),
        ">" => Text(Number(a) > Number(b)),
        ">=" => Text(Number(a) >= Number(b)),
        "+" => Text(Number(a) + Number(b)),
        "-" => Text(Number(a) - Number(b)),
        "*" => Text(Number(a) * Number(b)),
        "/" => Text(Number(a) / Number(b)),
        _ => Text(Number(a) % Number(b)),
    };

    private string Choice()
    {
        var condition = Operation(0);
        if (!Take("?"))
            return condition;

        // Both branches must be parsed to use up their tokens, and parsing evaluates them, so a
        // fault in the branch not chosen still counts.
        var yes = Choice();
        Expect(":");
        var no = Choice();
        return IsTrue(condition) ? yes : no;
    }

    private string Operation(int level)
    {
        if (level == Operators.Length)
            return Operand();

        // The right side is read one level tighter, which gives precedence and grouping from the
        // left: 1 + 2 * 3 is 7, and 7 - 2 - 1 is 4.
        var value = Operation(level + 1);
        while (tokens.TryPeek(out var sign) && Operators[level].Contains(sign))
            value = Apply(tokens.Dequeue(), value, Operation(level + 1));
        return value;
    }

    private string Operand()
    {
        switch (tokens.TryDequeue(out var token) ? token : throw new BakeException("a value is missing"))
        {
            case "-":
                // Takes just the next operand, so a sign binds tighter than any operator between
                // two values.
                return Text(-Number(Operand()));
            case "!":
                return Text(!IsTrue(Operand()));
            case "(":
                var inner = Choice();
                Expect(")");
                return inner;
            case ['\'', .. var quoted, '\'']:
                return quoted;
            // Returned as text without a check; a malformed number such as "1.2.3" fails only when
            // something reads it as one.
            case ['#' or '.' or >= '0' and <= '9', ..]:
                return token;
            default:
                // A name followed by a bracket is a function, any other a variable.
                return Take("(")
                    ? functions.Call(token, Arguments())
                    : scope.Find(token) ?? throw new BakeException($"'{token}' is not set");
        }
    }

    /// <summary>
    /// The opening bracket has already been taken. At least one argument is required.
    /// </summary>
    private string[] Arguments()
    {
        List<string> values = [Choice()];
        while (Take(","))
            values.Add(Choice());
        Expect(")");
        return [.. values];
    }

    /// <summary>
    /// Leaves the queue alone when the token differs, so callers can try one possibility after
    /// another.
    /// </summary>
    private bool Take(string token) => tokens.TryPeek(out var next) && next == token && tokens.TryDequeue(out _);

    private void Expect(string token)
    {
        if (!Take(token))
            throw new BakeException($"'{token}' is missing");
    }

    /// <summary>
    /// The order matters: two-character signs precede the single character, or "&lt;=" would fall
    /// apart. The final \S turns any stray character into a token, so that it causes a fault
    /// instead of being skipped.
    /// </summary>
    [GeneratedRegex(@"'[^']*'|#\w+|[\d.]+|\w+|[<>=!]=|&&|\|\||\S")]
    private static partial Regex Token();

    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();
}
