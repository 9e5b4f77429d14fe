namespace Dearloom.Engine.Assets;

/// <summary>An open package: its baked and its code-built assets, found by exact name and type and made once per game.</summary>
public sealed class Package
{
    /// <summary>The name of the package that is always there, whose assets' names may hold '/'.</summary>
    public const string BuiltIn = "builtin";

    private readonly PackageFile file;
    private readonly RecipeBook book;
    private readonly ILookup<string, AssetRecipe> fixedRecipes;
    private ILookup<string, AssetRecipe>? recipes;
    private readonly Dictionary<(string Name, Type Type), Asset> loaded = [];
    private readonly HashSet<(string Name, Type Type)> loading = [];

    internal Package(string fileName, PackageFile file, RecipeBook book)
    {
        this.file = file;
        this.book = book;
        FileName = fileName;
        Name = Path.GetFileNameWithoutExtension(fileName);
        fixedRecipes = book[Name].ToLookup(recipe => recipe.Name);
    }

    public string Name { get; }

    /// <summary>With its extension, as the manifest knows it.</summary>
    public string FileName { get; }

    public IEnumerable<string> AssetNames => file.Entries.Select(entry => entry.Name).Union(Recipes.Select(named => named.Key));

    private ILookup<string, AssetRecipe> Recipes => recipes ?? Listed();

    /// <summary>Opens a package file, but not those it depends on. Opening it again gives the same package.</summary>
    /// <exception cref="PackageException">The file is missing or damaged.</exception>
    public static Package Open(string path) => PerGame.Of<PackageShelf>().Open(path);

    /// <summary>For a missing or damaged file the result is null and the request has the error.</summary>
    public static AssetRequest<Package> OpenAsync(string path) => new(() => Open(path));

    public bool Contains(string name) => Recipes.Contains(name) || file[name].Any();

    /// <summary>Null when the package has nothing of that name and type. A picture loads as a texture or as a sprite.</summary>
    public T? Load<T>(string name) where T : Asset => (T?)Load(name, typeof(T));

    public Asset? Load(string name, Type type)
    {
        if (loaded.TryGetValue((name, type), out var known))
            return known;

        foreach (var recipe in Recipes[name])
            if (recipe.Type.IsAssignableTo(type))
                return Once(name, recipe.Type, recipe.Build);

        foreach (var entry in file[name])
            if (AssetReaders.Find(entry.Kind, type) is { } reader)
                return Once(name, reader.Type, () => reader.Read(entry, this));

        return null;
    }

    public AssetRequest<T> LoadAsync<T>(string name) where T : Asset => new(() => Load<T>(name));

    public AssetRequest<Asset> LoadAsync(string name, Type type) => new(() => Load(name, type));

    /// <summary>Frees what the asset holds and forgets it; asking again makes a new one.</summary>
    public void Release(Asset asset)
    {
        foreach (var (key, _) in loaded.Where(pair => pair.Value == asset).ToList())
            loaded.Remove(key);
        (asset as Texture)?.Release();
    }

    /// <summary>Closes the package. Assets already loaded from it stay usable unless they are released too.</summary>
    public void Unload(bool releaseAssets)
    {
        PerGame.Of<PackageShelf>().Close(this);
        if (releaseAssets)
            foreach (var texture in loaded.Values.OfType<Texture>())
                texture.Release();
        loaded.Clear();
    }

    // The families that the package's tables list join those listed outside any game. While its tables are read it offers only
    // the latter, so that reading them asks for nothing that they list.
    private ILookup<string, AssetRecipe> Listed()
    {
        if (book.Lists.Count == 0)
            return recipes = fixedRecipes;

        recipes = fixedRecipes;
        try
        {
            var listed = book.Lists.SelectMany(list => list(this)).ToList();
            if (listed.FirstOrDefault(recipe => recipe.Package is { } other && other != Name) is { } stray)
                throw new InvalidOperationException(
                    $"'{Name}' lists '{stray.Name}' of '{stray.Package}', which it cannot build.");
            var all = fixedRecipes.SelectMany(named => named).Concat(listed).ToList();
            foreach (var ((name, type), count) in all.CountBy(recipe => (recipe.Name, recipe.Type)))
                if (count > 1)
                    throw new InvalidOperationException($"The {type.Name} '{name}' of '{Name}' is built twice.");
            return recipes = all.ToLookup(recipe => recipe.Name);
        }
        catch
        {
            recipes = null;
            throw;
        }
    }

    private Asset Once(string name, Type type, Func<Asset> make)
    {
        if (loaded.TryGetValue((name, type), out var asset))
            return asset;
        if (!loading.Add((name, type)))
            throw new InvalidOperationException($"The {type.Name} '{name}' of '{Name}' needs itself to be built.");

        try
        {
            asset = make();
            // A template goes by the name it is fetched by, whatever its root is called.
            if (asset.Name == "" || asset is Template)
                asset.Name = name;
            return loaded[(name, type)] = asset;
        }
        finally
        {
            loading.Remove((name, type));
        }
    }
}
