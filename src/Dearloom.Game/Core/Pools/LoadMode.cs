namespace Dearloom.Game.Core.Pools;

/// <summary>Where the original of a pooled object comes from.</summary>
public enum LoadMode
{
    /// <summary>The built-in resources, by path.</summary>
    Resource,

    /// <summary>Whatever a caller has registered under the path.</summary>
    Custom,

    /// <summary>A package, by name.</summary>
    AssetBundle,
}
