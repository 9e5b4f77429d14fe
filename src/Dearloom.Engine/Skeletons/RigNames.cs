using System.IO.Enumeration;
using System.Text.RegularExpressions;

namespace Dearloom.Engine.Skeletons;

/// <summary>How a rig's names are read: "arm.L" has a side, "arm.L:1" is a joint of it, and a pattern picks several.</summary>
internal static partial class RigNames
{
    public const char JointMark = ':';

    public static string WithoutSide(string name) => Side().Replace(name, "");

    public static string OtherSide(string names) => Side().Replace(names, side => side.Value == ".L" ? ".R" : ".L");

    /// <summary>What space-separated patterns pick. "*" is any text, a name without a side is both sides.</summary>
    public static T[] Pick<T>(IEnumerable<T> all, Func<T, string> nameOf, string patterns, string kind)
    {
        return [.. patterns.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(Picked).Distinct()];

        List<T> Picked(string pattern) =>
            all.Where(item => Matches(pattern, nameOf(item))).ToList() is [_, ..] found
                ? found
                : throw new ArgumentException($"The rig has no {kind} '{pattern}'.");
    }

    private static bool Matches(string pattern, string name) =>
        pattern.Contains(JointMark) == name.Contains(JointMark)
        && (pattern == WithoutSide(name) || FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false));

    [GeneratedRegex(@"\.[LR]\b")]
    private static partial Regex Side();
}
