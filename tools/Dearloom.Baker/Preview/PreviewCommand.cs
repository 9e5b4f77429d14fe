/*
 * Collects the drawings of one SVG file or a folder of them and saves them as a contact sheet.
 * With reads the options one at a time, each giving a changed copy that reads the rest. Run sends
 * the reading of each file and the final save through Attempt, so a fault in one file is noted and
 * the others still show. An empty list of faults means the picture was written.
 */
using Dearloom.Baker.Pictures;
using Dearloom.Baker.Pipeline;
using Dearloom.Baker.Texts;
using SkiaSharp;

namespace Dearloom.Baker.Preview;

/// <summary>Renders an SVG source, or all those in a folder, to one PNG for an artist to look at.</summary>
internal sealed record PreviewCommand(string Source, string Target)
{
    private float? Scale { get; init; }
    private Colour Background { get; init; } = Colour.Hex(0xe9e2ee);
    private string Only { get; init; } = "";

    /// <summary>Null when an option is not understood.</summary>
    public PreviewCommand? With(string[] options) => options switch
    {
        [] => this,
        ["--scale", var text, .. var rest] when float.TryParse(text, out var scale) && scale > 0 =>
            (this with { Scale = scale }).With(rest),
        ["--background", var text, .. var rest] when Colour.TryParse(text, out var colour) =>
            (this with { Background = colour }).With(rest),
        ["--only", var text, .. var rest] => (this with { Only = text }).With(rest),
        _ => null,
    };

    public IReadOnlyList<BakeFault> Run()
    {
        var source = Path.GetFullPath(Source);
        // Paths and includes count from the content folder, so it is sought above the source
        // first, then above the program.
        var content = ContentFolderAbove(source) ?? ContentFolderAbove(AppContext.BaseDirectory) ?? Environment.CurrentDirectory;
        List<BakeFault> faults = [];
        List<Drawing> drawings = [];
        foreach (var path in FilesOf(source).Select(file => Path.GetRelativePath(content, file).Replace('\\', '/')))
            Attempt(path, () => drawings.AddRange(Drawing.AllIn(new(content, path)).Where(IsWanted)));
        // When files failed and nothing was drawn, their faults say enough. When nothing failed,
        // Save runs even without drawings, to report that there are none.
        if (drawings.Count > 0 || faults.Count == 0)
            Attempt(source, () => Save(drawings));
        return faults;

        void Attempt(string file, Action work)
        {
            if (BakeFault.Catch(content, file, work) is { } fault)
                faults.Add(fault);
        }
    }

    /// <summary>
    /// A path that is not a folder is taken as it stands, even if missing; reading it then gives
    /// the fault. IsBaked sees paths from the chosen folder, so "kit" is skipped from above but can
    /// be previewed by naming it.
    /// </summary>
    private static IEnumerable<string> FilesOf(string source) => !Directory.Exists(source)
        ? [source]
        : Directory.EnumerateFiles(source, "*.svg", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(TextStep.LayoutExtension, StringComparison.Ordinal))
            .Where(file => new SourcePath(Path.GetRelativePath(source, file).Replace('\\', '/')).IsBaked)
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Tries each folder and its "content" subfolder for the package list, then climbs until the
    /// root has no parent.
    /// </summary>
    private static string? ContentFolderAbove(string? path) => path is null
        ? null
        : Array.Find([path, Path.Combine(path, "content")], folder => File.Exists(Path.Combine(folder, PackageList.FileName)))
          ?? ContentFolderAbove(Path.GetDirectoryName(path));

    /// <summary>
    /// Any one part of the name will do, in matching case: "cat,hat" keeps "cat-idle" and
    /// "top-hat". Spaces around a comma count.
    /// </summary>
    private bool IsWanted(Drawing drawing) => Only.Split(',').Any(drawing.Name.Contains);

    private void Save(List<Drawing> drawings)
    {
        if (drawings.Count == 0)
            throw new BakeException("there is no picture to show");

        using var sheet = ContactSheet.Draw(drawings, Scale, Background);
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        // The PNG is complete before the target is touched, so a failed drawing leaves the old
        // picture in place.
        Disk.Replace(Path.GetFullPath(Target), png.Span);
    }
}
