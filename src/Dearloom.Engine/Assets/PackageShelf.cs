/*
 * Keeps a game's packages open by file name, so that asking again gives the same package with its
 * loaded assets. It also queues load requests, which CompleteRequests finishes on a later frame
 * than the one they were made in.
 */
namespace Dearloom.Engine.Assets;

/// <summary>One game's open packages and unfinished requests.</summary>
internal sealed class PackageShelf
{
    private readonly Dictionary<string, Package> open = [];
    private readonly Queue<(long Frame, Action Complete)> requests = [];
    private readonly GameSetup setup = GameRuntime.Current.Setup;

    public RecipeBook Recipes => setup.Recipes;

    public Package Open(string path)
    {
        path = Path.GetFullPath(path);
        return Shelve(Path.GetFileName(path), setup.Content?.Read(path) ?? PackageFile.Read(path));
    }

    /// <summary>A package that has no file still holds its code-built assets.</summary>
    public Package Named(string name)
    {
        var fileName = name + ContentFolder.PackageExtension;
        if (open.TryGetValue(fileName, out var package))
            return package;

        return setup.Content?.PathOfPackage(name) is { } path && File.Exists(path)
            ? Open(path)
            : Shelve(fileName, PackageFile.Empty);
    }

    public void Close(Package package)
    {
        // A package closed earlier must not remove a newer one shelved under the same file name.
        if (open.GetValueOrDefault(package.FileName) == package)
            open.Remove(package.FileName);
    }

    public void CompleteLater(Action complete) => requests.Enqueue((Clock.FrameCount, complete));

    public void CompleteRequests()
    {
        // Requests queue in frame order, so the first one from this frame ends the loop. One made
        // in frame 10 waits for 11, even if another's completion adds it.
        while (requests.TryPeek(out var next) && next.Frame < Clock.FrameCount)
            Guard.Run(requests.Dequeue().Complete);
    }

    private Package Shelve(string fileName, PackageFile file)
    {
        // The key has no folder, so a file of the same name elsewhere gives the package already
        // open.
        if (!open.TryGetValue(fileName, out var package))
            open[fileName] = package = new(fileName, file, Recipes);
        return package;
    }
}
