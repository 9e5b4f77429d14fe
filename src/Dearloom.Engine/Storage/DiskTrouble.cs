namespace Dearloom.Engine.Storage;

/// <summary>Says in a few plain words, fit for the player, why the disk refused to keep something.</summary>
public static class DiskTrouble
{
    /// <summary>How Linux, macOS and Windows each say that another process holds a file.</summary>
    public static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>How they say that the disk is full.</summary>
    public static readonly int Full = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    public static string Describe(Exception error) => error switch
    {
        PathTooLongException => "the profile folder's path is too long",
        UnauthorizedAccessException or { InnerException: UnauthorizedAccessException } => "the profile folder may not be written to",
        _ when error.HResult == HeldElsewhere => "another copy of the game is using the profile",
        _ when error.HResult == Full => "the disk is full",
        _ => "the disk did not keep what was written",
    };
}
