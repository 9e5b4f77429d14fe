namespace Dearloom.Engine.Storage;

/// <summary>A profile in a real folder, locked against other copies of the game until it is disposed.</summary>
public sealed class DiskProfile : Profile, IDisposable
{
    private const string LockName = "lock";
    private const string ProbeName = "probe";

    // How Linux, macOS and Windows each say that another process holds the file.
    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    // The system lets go of it however the process ends, so a lock is never left stale.
    private readonly FileStream lockFile;

    private DiskProfile(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        lockFile = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>The game's folder in the platform's place for user data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dearloom");

    public string Folder { get; }

    public override bool IsSlow => true;

    /// <summary>Opens the folder, or the default one, and makes it if need be.</summary>
    /// <exception cref="ProfileException">It cannot be written, or another copy of the game is using it.</exception>
    public static DiskProfile Open(string? folder = null)
    {
        folder ??= DefaultFolder;
        DiskProfile? profile = null;
        try
        {
            profile = new DiskProfile(folder);
            profile.Write(ProbeName, [0]);
            File.Delete(profile.PathOf(ProbeName));
            return profile;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            profile?.Dispose();
            throw error.HResult == HeldElsewhere
                ? new ProfileException(ProfileProblem.InUse, $"Another copy of the game is using the profile in {folder}.", error)
                : new ProfileException(
                    ProfileProblem.Unwritable, $"The profile in {folder} cannot be written: {error.Message}", error);
        }
    }

    public override bool Exists(string name) => File.Exists(PathOf(name));

    public override byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw AsFailure(error);
        }
    }

    public override void Write(string name, ReadOnlySpan<byte> content)
    {
        using var file = OpenToWrite(name, FileMode.Create);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public override void Append(string name, ReadOnlySpan<byte> content)
    {
        using var file = OpenToWrite(name, FileMode.Append);
        file.Write(content);
    }

    public override void Move(string name, string newName)
    {
        try
        {
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw AsFailure(error);
        }
    }

    public void Dispose() => lockFile.Dispose();

    private FileStream OpenToWrite(string name, FileMode mode)
    {
        try
        {
            return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (UnauthorizedAccessException error)
        {
            throw AsFailure(error);
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);

    private static IOException AsFailure(UnauthorizedAccessException error) => new(error.Message, error);
}
