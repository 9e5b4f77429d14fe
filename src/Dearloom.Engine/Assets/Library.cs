namespace Dearloom.Engine.Assets;

/// <summary>Any asset of the game in one call, whether baked or built in code.</summary>
public static class Library
{
    /// <summary>For content builders, which know what they want: an unknown name is a logged error and gives null.</summary>
    public static T? Get<T>(string package, string name) where T : Asset
    {
        var asset = Find<T>(package, name);
        if (asset is null)
            Log.Error($"The package '{package}' has no {typeof(T).Name} called '{name}'.");
        return asset;
    }

    /// <summary>Null, quietly, when there is none.</summary>
    public static T? Find<T>(string package, string name) where T : Asset => PackageNamed(package).Load<T>(name);

    /// <summary>A resource that needs no package, such as "LocalData/LevelList". Null, quietly, when there is none.</summary>
    public static T? BuiltIn<T>(string name) where T : Asset => Find<T>(Package.BuiltIn, name);

    public static Package PackageNamed(string name) => PerGame.Of<PackageShelf>().Named(name);

    /// <summary>The scene of that name, whichever package builds it.</summary>
    public static SceneTemplate? FindScene(string name)
    {
        var book = PerGame.Of<PackageShelf>().Recipes;
        var home = book.Packages.FirstOrDefault(
            package => book[package].Any(recipe => recipe.Name == name && recipe.Type == typeof(SceneTemplate)));
        return home is null ? null : Find<SceneTemplate>(home, name);
    }
}
