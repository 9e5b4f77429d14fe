/*
 * Builds one LocalServices and plugs it into a copy of the game's setup, both as the answerer of
 * HTTP requests and as the source of most objects that are looked up by native class name.
 */
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Online.EventLog;
using Dearloom.Game.Online.Sdks;
using Dearloom.Services;

namespace Dearloom.Desktop;

/// <summary>Puts the local services where the game looks for the outside world.</summary>
public static class ServiceWiring
{
    public static GameSetup WithLocalServices(this GameSetup setup)
    {
        var services = new LocalServices(isValidConfig: text => Json.TryRead<RemoteConfig>(text, out _));
        // The new dictionary takes the place of whatever NativeClasses held, rather than adding to
        // it.
        return setup with
        {
            Http = new LocalTransport(services.Server.Answer),
            NativeClasses = new Dictionary<string, object>
            {
                [nameof(LocalServices)] = services,
                [NVUserServiceSDKAndroid.NativeClass] = new InProcessUserLibrary(),
                [NVLoggerSDKAndroid.NativeClass] = services.Logger,
                [NativeLibraries.Ads] = services.Ads,
                [NativeLibraries.Analytics] = services.Analytics,
                [NativeLibraries.Attribution] = services.Attribution,
                [NativeLibraries.CrashReporter] = services.CrashReporter,
                [NativeLibraries.Social] = services.Social,
            },
        };
    }

    /// <summary>
    /// Reads back the entry that WithLocalServices files under the class's own name, so the setup
    /// must have come through there.
    /// </summary>
    public static LocalServices Services(this GameSetup setup) => (LocalServices)setup.NativeClasses[nameof(LocalServices)];
}
