using System.Runtime.InteropServices;

namespace Dearloom.Engine.Hosting;

/// <summary>Facts about the running program and its machine, and the ways to end it.</summary>
public static class App
{
    public const string ProductName = "Dearloom";
    public const string PackageId = "com.dearloom.game";
    public const string Orientation = "Portrait";

    private static readonly PerGame<int> targetFrameRate = new(() => 60);

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild => GameRuntime.Current.Setup.IsDevelopmentBuild;

    public static string SystemName => RuntimeInformation.OSDescription;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>The folder of the player's profile; empty for a profile that is not on a disk.</summary>
    public static string DataFolder => (GameRuntime.Current.Setup.Profile as DiskProfile)?.Folder ?? "";

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate.Value;
        set => targetFrameRate.Value = value;
    }

    /// <summary>Ends the program once this frame is done.</summary>
    public static void Quit() => GameRuntime.Current.Exit ??= new();

    /// <summary>Ends the program once this frame is done, and tells the player why in one line.</summary>
    public static void Fail(string reason)
    {
        Log.Error(reason);
        GameRuntime.Current.Exit ??= new(reason);
    }
}
