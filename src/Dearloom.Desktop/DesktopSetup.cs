using Dearloom.Content;
using Dearloom.Game.Core.Saving;

namespace Dearloom.Desktop;

/// <summary>Puts the real game together, for the program and for whatever else plays it.</summary>
public static class DesktopSetup
{
    public const string FirstScene = "Boot";

    /// <summary>The game on a profile, with the machine's clock and chance. The caller adds the devices that it has.</summary>
    public static GameSetup For(Profile profile, Uri? server = null)
    {
        // The one place where the machine's own clock and chance come into the game.
#pragma warning disable RS0030
        var setup = new GameSetup
        {
            Profile = profile,
            Seed = Random.Shared.Next(),
            DeviceTime = TimeProvider.System,
            IsReadablePreference = SaveDataHelper.IsReadable,
        }.WithGameContent().WithLocalServices();
#pragma warning restore RS0030
        return server is null ? setup : setup with { Http = new NetworkTransport(server) };
    }

    /// <exception cref="LaunchException">The baked content is not there.</exception>
    /// <exception cref="PackageException">One of its packages is missing or damaged.</exception>
    public static void CheckContent()
    {
        var content = ContentFolder.Installed
            ?? throw new LaunchException(
                $"The game's content is missing: there is no folder \"{ContentFolder.FolderName}\" in {AppContext.BaseDirectory}.");
        content.Verify();
    }
}
