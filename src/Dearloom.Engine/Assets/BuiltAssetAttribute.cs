namespace Dearloom.Engine.Assets;

/// <summary>Puts what a static method without parameters builds into a package. It runs once per game, on first use.</summary>
/// <remarks>
/// The method returns any <see cref="Asset"/>; or a <see cref="SceneObject"/>, which becomes a <see cref="Template"/>; or a
/// sequence of <see cref="AssetRecipe"/>, for a family of named assets. A family is listed once, outside any game.
/// </remarks>
/// <param name="package">A package's name, or <see cref="Package.BuiltIn"/>.</param>
/// <param name="name">The method's own name when left out.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class BuiltAssetAttribute(string package, string? name = null) : Attribute
{
    public string Package { get; } = package;
    public string? Name { get; } = name;
}
