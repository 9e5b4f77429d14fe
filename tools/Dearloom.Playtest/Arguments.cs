namespace Dearloom.Playtest;

/// <summary>What the command line asks for.</summary>
public sealed record Arguments(string Command, int Seed = 1, string? Shots = null, string? Only = null, int Actions = 200_000)
{
    public const string Usage = """
        Usage: playtest COMMAND [--seed N] [--only TEXT]

          tour [--shots DIR]   visit everything in a real window, and save a picture of each thing
          campaign             play the story from a fresh profile to its end, and report the pace
          soak [--actions N]   give random input, mishaps and restarts all along the story
          bench                measure speed and memory against the budgets

          --only TEXT          just the stops or figures whose name holds the text
          --seed N             the game's random seed; in the makeup level the player also picks the Nth look
        """;

    public static Arguments Parse(string[] words) =>
        words.Skip(1).Chunk(2).Aggregate(new Arguments(words.FirstOrDefault("")), (arguments, pair) => pair switch
        {
            ["--seed", var text] when int.TryParse(text, out var seed) => arguments with { Seed = seed },
            ["--actions", var text] when int.TryParse(text, out var actions) => arguments with { Actions = actions },
            ["--shots", var folder] => arguments with { Shots = folder },
            ["--only", var text] => arguments with { Only = text },
            _ => throw new PlaytestException($"Cannot make sense of \"{string.Join(' ', pair)}\". Try --help."),
        });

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
