/*
 * Turns the words of the command line into an immutable record, and picks out what the rest of the
 * program should run. Parse takes the first word as the command and Read works through the options
 * after it. Choose finds classes by reflection, so a new one joins in without being registered,
 * provided that it has a public constructor with no parameters. Both Choose and its callers' names
 * are filtered by Asks, which ignores case.
 */
namespace Dearloom.Playtest;

/// <summary>What the command line asks for.</summary>
public sealed record Arguments(
    string Command, int Seed = 1, string? Shots = null, string? Only = null, int Actions = 200_000, ProfileStop? SaveAt = null,
    (int Width, int Height)? Window = null)
{
    /// <summary>
    /// Nothing ties this text to Read, so a new option needs a line here as well as an arm there.
    /// </summary>
    public const string Usage = """
        Usage: playtest COMMAND [--seed N] [--only TEXT]

          tour [--shots DIR] [--window WxH]
                               visit everything in a real window, and save a picture of each thing
          campaign             play the story from a fresh profile to its end, and report the pace
          campaign --save-at N DIR
                               play only until chapter N begins, and leave the profile in DIR for the game's --data
          soak [--actions N]   give random input, mishaps and restarts all along the story
          bench                measure speed and memory against the budgets

          --only TEXT          just the stops or figures whose name holds the text
          --seed N             the game's random seed; in the makeup level the player also picks the Nth look
        """;

    /// <summary>
    /// The command itself is not checked here, and is empty when there are no words.
    /// </summary>
    public static Arguments Parse(string[] words) => Read(new Arguments(words.FirstOrDefault("")), words.Skip(1).ToArray());

    /// <summary>
    /// Takes one option off the front, copies the record with that value changed, and calls itself
    /// on the rest, so a repeated option keeps its last value. An option whose value fails its test
    /// falls through to the last arm: "--seed x", "--window 0x600" and "--save-at 1 DIR" all end in
    /// the exception, which quotes up to three words from the point of trouble.
    /// </summary>
    private static Arguments Read(Arguments arguments, string[] words) => words switch
    {
        [] => arguments,
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) => Read(arguments with { Seed = seed }, rest),
        ["--actions", var text, .. var rest] when int.TryParse(text, out var actions) =>
            Read(arguments with { Actions = actions }, rest),
        ["--shots", var folder, .. var rest] => Read(arguments with { Shots = folder }, rest),
        ["--only", var text, .. var rest] => Read(arguments with { Only = text }, rest),
        ["--window", var text, .. var rest] when text.Split('x') is [var w, var h] && int.TryParse(w, out var width)
            && int.TryParse(h, out var height) && width > 0 && height > 0 =>
            Read(arguments with { Window = (width, height) }, rest),
        ["--save-at", var text, var folder, .. var rest] when int.TryParse(text, out var chapter) && chapter > 1 =>
            Read(arguments with { SaveAt = new(chapter, folder) }, rest),
        _ => throw new PlaytestException($"Cannot make sense of \"{string.Join(' ', words.Take(3))}\". Try --help."),
    };

    /// <summary>One of each class of a kind in this program that the command line asks for, by folder and name.</summary>
    public List<T> Choose<T>() =>
    [
        .. from type in typeof(Arguments).Assembly.GetTypes()
           where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
           where Asks(type.FullName!)
           orderby type.FullName
           select (T)Activator.CreateInstance(type)!,
    ];

    /// <summary>Whether the command line asks for the thing of this name, which comes with its folder.</summary>
    public bool Asks(string fullName) => Only is null || fullName.Contains(Only, StringComparison.OrdinalIgnoreCase);
}
