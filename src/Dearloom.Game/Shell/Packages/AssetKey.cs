namespace Dearloom.Game.Shell.Packages;

/// <summary>What tells one asset of a package from another.</summary>
public readonly record struct AssetKey(Type ObjectType, string AssetName);
