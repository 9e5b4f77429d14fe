namespace Dearloom.Game.Core.Extensions;

/// <summary>The end of a list, and shuffles.</summary>
public static class ListExtension
{
    public static T? EXGetLast<T>(this IReadOnlyList<T>? list) => list is [.., var last] ? last : default;

    /// <summary>Shuffles in place, seeded by the clock: within one second, equal lists get equal orders.</summary>
    public static List<T> EXRandom<T>(this List<T> list)
    {
        list.Shuffle((int)TimeUtils.GetCurrentLocalSeconds());
        return list;
    }

    public static void Shuffle<T>(this IList<T> list, int seed)
    {
        var random = new Random(seed);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
