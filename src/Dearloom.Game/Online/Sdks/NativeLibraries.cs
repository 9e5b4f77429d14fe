namespace Dearloom.Game.Online.Sdks;

/// <summary>The outside libraries, by the class names under which the host registers them.</summary>
public static class NativeLibraries
{
    public const string Ads = "sdk.ads";
    public const string Analytics = "sdk.analytics";
    public const string Attribution = "sdk.attribution";
    public const string CrashReporter = "sdk.crash_reporter";
    public const string Social = "sdk.social";

    /// <summary>The one instance of a library that wants to know which application is calling.</summary>
    internal static NativeObject InstanceOf(string name) => NativeObject.OfClass(name).CallForObject("getInstance", App.PackageId);
}
