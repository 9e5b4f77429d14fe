namespace Dearloom.Engine.Assets;

/// <summary>
/// Builds the family of assets that a package's own tables list. The static method takes the <see cref="Package"/> and returns
/// recipes for it, or none when it holds no such table; every package is offered to it the first time anything is asked of it.
/// </summary>
/// <remarks>
/// While the method reads the package, the package offers only its baked assets and the families listed outside any game.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ListedAssetsAttribute : Attribute;
