using Dearloom.Baker.Pipeline;

namespace Dearloom.Tests.Support;

/// <summary>A content folder of a test's own, with the packages "game" and "font", to bake and to play on.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("dearloom-").FullName;

    public ScratchContent() => Write("packages.txt", "game: font\nfont");

    /// <summary>A fresh view of the baked files, which has read none of them yet.</summary>
    public ContentFolder Baked => new(Path.Combine(root, "baked"));

    public ScratchContent Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        File.WriteAllText(PathOf(path), text);
        return this;
    }

    public void Delete(string path) => File.Delete(PathOf(path));

    public BakeReport Bake() => Bakery.Bake(PathOf(""), root);

    public TestWorld Play(RecipeBook? recipes = null)
    {
        Assert.Empty(Bake().Faults);
        return new(new GameSetup { Content = Baked, Recipes = recipes ?? RecipeBook.Empty });
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string PathOf(string path) => Path.Combine(root, "content", path);
}
