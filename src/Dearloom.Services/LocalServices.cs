using Dearloom.Services.Ads;
using Dearloom.Services.Sdks;
using Dearloom.Services.Server;

namespace Dearloom.Services;

/// <summary>Everything that the game expects of the outside world, on this machine.</summary>
/// <remarks>
/// The services work on the clock and the profile of whichever game is running, and keep what they must remember in that
/// profile. These objects themselves hold only their switches, so they outlive a restart of the game.
/// </remarks>
/// <param name="isValidConfig">Whether the game could read a text as its remote configuration.</param>
public sealed class LocalServices(Func<string, bool> isValidConfig)
{
    public LocalServer Server { get; } = new(isValidConfig);
    public AdNetwork Ads { get; } = new();
    public EventLogger Logger { get; } = new();
    public Attribution Attribution { get; } = new();
    public Social Social { get; } = new();
    public CrashReporter CrashReporter { get; } = new();
    public UsageAnalytics Analytics { get; } = new();
}
