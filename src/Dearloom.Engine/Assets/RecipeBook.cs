using System.Reflection;

namespace Dearloom.Engine.Assets;

/// <summary>All the code-built assets of a game, by package. It never changes, so games share one.</summary>
public sealed class RecipeBook
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly ILookup<string, AssetRecipe> byPackage;

    /// <summary>A recipe that names no package is built in.</summary>
    public RecipeBook(params IEnumerable<AssetRecipe> recipes) : this(recipes, [])
    {
    }

    /// <param name="lists">The families that packages list in their own tables (see <see cref="ListedAssetsAttribute"/>).</param>
    public RecipeBook(IEnumerable<AssetRecipe> recipes, IReadOnlyList<Func<Package, IEnumerable<AssetRecipe>>> lists)
    {
        Lists = lists;
        byPackage = recipes.ToLookup(recipe => recipe.Package ?? Package.BuiltIn);
        foreach (var package in byPackage)
            foreach (var ((name, type), count) in package.CountBy(recipe => (recipe.Name, recipe.Type)))
                if (count > 1)
                    throw new InvalidOperationException($"The {type.Name} '{name}' of '{package.Key}' is built twice.");
    }

    public static RecipeBook Empty { get; } = new();

    public IEnumerable<string> Packages => byPackage.Select(package => package.Key);

    public IEnumerable<AssetRecipe> this[string package] => byPackage[package];

    /// <summary>What builds the families that a package lists in its own tables, each asked once per open package.</summary>
    public IReadOnlyList<Func<Package, IEnumerable<AssetRecipe>>> Lists { get; }

    /// <summary>Collects every method marked <see cref="BuiltAssetAttribute"/>. Keep the result: scanning is slow.</summary>
    public static RecipeBook Scan(params IEnumerable<Assembly> assemblies) =>
        Scan(assemblies.SelectMany(assembly => assembly.GetTypes()));

    public static RecipeBook Scan(params IEnumerable<Type> types)
    {
        var methods = types.SelectMany(type => type.GetMethods(AnyStatic)).ToList();
        return new(
            from method in methods
            from mark in method.GetCustomAttributes<BuiltAssetAttribute>()
            from recipe in RecipesOf(method, mark.Name ?? method.Name)
            select recipe.In(recipe.Package ?? mark.Package),
            [.. methods.Where(method => method.IsDefined(typeof(ListedAssetsAttribute))).Select(ListOf)]);
    }

    private static Func<Package, IEnumerable<AssetRecipe>> ListOf(MethodInfo method) =>
        method.GetParameters() is [{ ParameterType: var type }] && type == typeof(Package)
            && method.ReturnType.IsAssignableTo(typeof(IEnumerable<AssetRecipe>))
            ? method.CreateDelegate<Func<Package, IEnumerable<AssetRecipe>>>()
            : throw new InvalidOperationException(
                $"{method.DeclaringType}.{method.Name} must take a package and return recipes.");

    private static IEnumerable<AssetRecipe> RecipesOf(MethodInfo method, string name)
    {
        var result = method.GetParameters() is [] ? method.ReturnType : typeof(void);
        if (result == typeof(SceneObject))
            return [AssetRecipe.Of(name, method.CreateDelegate<Func<SceneObject>>())];
        if (result.IsAssignableTo(typeof(Asset)))
            return [new(name, result, method.CreateDelegate<Func<Asset>>())];
        if (result.IsAssignableTo(typeof(IEnumerable<AssetRecipe>)))
            return method.CreateDelegate<Func<IEnumerable<AssetRecipe>>>()();

        throw new InvalidOperationException(
            $"{method.DeclaringType}.{method.Name} must take nothing and return an asset, a scene object or recipes.");
    }
}
