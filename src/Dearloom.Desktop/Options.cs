/*
 * Turns the command line into an immutable record by reading the arguments from left to right,
 * where a later option overrides an earlier one of the same name and the first bad argument ends
 * the reading with a LaunchException.
 */
namespace Dearloom.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string? DataFolder = null, Uri? Server = null, bool WantsHelp = false, bool WantsVersion = false)
{
    public const string Usage = """
        Usage: play [options]

          --data DIR     keep the profile in this folder
          --server URL   talk to this game server instead of the built-in one
          --help         show this text
          --version      show the version
        """;

    /// <exception cref="LaunchException">An option is unknown, or its value is missing or unusable.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Takes the value off the same queue, so the loop does not meet it as an option. One
            // that begins with two dashes counts as missing: "--data --help" throws instead of
            // naming a folder "--help".
            string Value(string kind) =>
                rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
                    ? value
                    : throw new LaunchException($"The option {option} needs {kind} after it.");

            options = option switch
            {
                "--data" => options with { DataFolder = Value("a folder") },
                "--server" => options with { Server = WebAddress(Value("a URL")) },
                "--help" => options with { WantsHelp = true },
                "--version" => options with { WantsVersion = true },
                _ => throw new LaunchException($"There is no option \"{option}\". Try --help."),
            };
        }
        return options;
    }

    /// <summary>
    /// Uri gives the scheme in lower case, so one typed as "HTTP" passes too.
    /// </summary>
    private static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"
            ? url
            : throw new LaunchException($"The option --server needs an http or https URL, which \"{text}\" is not.");
}
