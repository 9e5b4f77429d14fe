namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>The line end of each style.</summary>
public static class NewLineHelper
{
    public static readonly string EnvironmentNewLine = Environment.NewLine;

    public static string GetNewLine(NewLineStyle style) => style switch
    {
        NewLineStyle.Unix => "\n",
        NewLineStyle.NonUnix => "\r\n",
        _ => EnvironmentNewLine,
    };

    /// <summary>Ends every row, the last one too.</summary>
    internal static string Lines(IEnumerable<string> rows, NewLineStyle style) => string.Concat(rows.Select(row => row + GetNewLine(style)));
}
