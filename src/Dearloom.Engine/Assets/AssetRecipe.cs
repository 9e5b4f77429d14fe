namespace Dearloom.Engine.Assets;

/// <summary>How to build one named asset in code.</summary>
public sealed class AssetRecipe
{
    internal AssetRecipe(string name, Type type, Func<Asset> build) => (Name, Type, Build) = (name, type, build);

    public string Name { get; }
    public Type Type { get; }

    /// <summary>For a family that spans packages; otherwise the family's own.</summary>
    public string? Package { get; private set; }

    internal Func<Asset> Build { get; }

    public static AssetRecipe Of<T>(string name, Func<T> build) where T : Asset => new(name, typeof(T), build);

    public static AssetRecipe Of(string name, Func<SceneObject> build) => Of(name, () => Template.Build(build));

    public AssetRecipe In(string package) => new(Name, Type, Build) { Package = package };
}
