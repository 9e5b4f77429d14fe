namespace Dearloom.Game.Shell.Packages;

/// <summary>The folder that packages are read from.</summary>
public enum LoadBundlePathMode
{
    /// <summary>The read-only files installed with the game.</summary>
    StreamingAssets,

    /// <summary>The player's profile.</summary>
    PersistentDataPath,
}
