using System.Threading;

namespace Dearloom.Engine.Storage;

/// <summary>A profile in a real folder, locked against other copies of the game until it is disposed.</summary>
public sealed class DiskProfile : Profile, IDisposable
{
    private const string LockName = "lock";
    private const string ProbeName = "probe";

    private readonly Lock gate = new();

    // The system lets go of it however the process ends, so a lock is never left stale.
    private FileStream lockFile;
    private bool isLockLost;

    private DiskProfile(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        lockFile = TakeLock();
    }

    /// <summary>The game's folder in the platform's place for user data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Dearloom");

    public string Folder { get; }

    public override bool IsSlow => true;

    private string InUse => $"Another copy of the game is using the profile in {Folder}.";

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
            throw error.HResult == DiskTrouble.HeldElsewhere
                ? new ProfileException(ProfileProblem.InUse, $"Another copy of the game is using the profile in {folder}.", error)
                : new ProfileException(
                    ProfileProblem.Unwritable, $"The profile in {folder} cannot be written: {error.Message}", error);
        }
    }

    public override bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    public override byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or PathTooLongException)
        {
            // No file can be where no path can reach.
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

    /// <summary>Renames a file, or a folder that is in the way of one.</summary>
    public override void Move(string name, string newName)
    {
        HoldLock();
        try
        {
            if (Directory.Exists(PathOf(name)))
                Directory.Move(PathOf(name), PathOf(newName));
            else
                File.Move(PathOf(name), PathOf(newName), overwrite: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw AsFailure(error);
        }
    }

    public void Dispose()
    {
        lock (gate)
            lockFile.Dispose();
    }

    private FileStream TakeLock()
    {
        var file = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        // A time of its own tells this copy's lock from one that another copy made after the folder was deleted. It is a mark
        // on a file, not the game's time, so it need not come from the game's clock and dice.
#pragma warning disable RS0030
        File.SetLastWriteTimeUtc(file.SafeFileHandle, DateTime.UtcNow.AddTicks(-Random.Shared.NextInt64(TimeSpan.TicksPerDay)));
#pragma warning restore RS0030
        return file;
    }

    // The folder can be deleted under a running game, and a second copy can then lock a new one of the same name. So before
    // each change the lock is checked against the folder as it is now, and taken again if nobody else has.
    private void HoldLock()
    {
        lock (gate)
        {
            if (isLockLost)
                throw new IOException(InUse, DiskTrouble.HeldElsewhere);
            var path = PathOf(LockName);
            if (File.Exists(path) && File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(lockFile.SafeFileHandle))
                return;

            try
            {
                Directory.CreateDirectory(Folder);
                var fresh = TakeLock();
                lockFile.Dispose();
                lockFile = fresh;
            }
            catch (IOException error) when (error.HResult == DiskTrouble.HeldElsewhere)
            {
                isLockLost = true;
                throw new IOException(InUse, DiskTrouble.HeldElsewhere);
            }
        }
    }

    private FileStream OpenToWrite(string name, FileMode mode)
    {
        HoldLock();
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
