using Dearloom.Engine.Storage;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest;

/// <summary>Leaves a campaign's profile in a folder as a chapter begins, for the game to go on from there.</summary>
public sealed class ProfileMaker
{
    /// <summary>The frames it takes the game to write down what the last one changed.</summary>
    private const int FramesToSave = 3;

    private readonly ProfileStop stop;

    /// <exception cref="PlaytestException">The folder already holds something, which the profile would be mixed into.</exception>
    public ProfileMaker(ProfileStop stop)
    {
        if (Directory.Exists(stop.Folder) && Directory.EnumerateFileSystemEntries(stop.Folder).Any())
            throw new PlaytestException($"The folder {stop.Folder} is not empty; the profile needs one of its own.");
        this.stop = stop;
    }

    /// <summary>
    /// Yesterday morning, as a start for the campaign's clock: whatever it leaves waiting is then over by the time the game
    /// opens the profile, as after a night away, rather than years ahead of the machine's clock.
    /// </summary>
    public static DateTimeOffset PastStart => new DateTimeOffset(DateTime.UtcNow.Date, TimeSpan.Zero).AddDays(-1).AddHours(9);

    public bool Wanted(int chapter) => chapter == stop.Chapter;

    public void Save(GameRig rig, MemoryProfile played)
    {
        rig.Step(FramesToSave);
        var disk = DiskProfile.Open(stop.Folder);
        using (disk)
        {
            foreach (var name in played.Names)
                disk.Write(name, played.Read(name));
        }

        Console.WriteLine($"Chapter {stop.Chapter} begins here: its profile is in {disk.Folder}.");
    }
}
