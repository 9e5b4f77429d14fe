/*
 * Checks a profile kept in a folder on disk: the lock that lets one copy of the game use it at a
 * time, and saving when files or folders are in the way. Each test gets a temporary folder, and
 * Dispose removes it afterwards. The lock tests open DiskProfile directly, while the saving tests
 * run a TestWorld on top of it and go through Preferences, where Restart stands for quitting and
 * starting again.
 */
using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Storage;

public sealed class DiskProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dearloom").FullName;

    /// <summary>
    /// Directory.Delete throws if the folder is missing, so a test that deletes it must also have
    /// it made again, as writing or opening does.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        using (DiskProfile.Open(folder))
            Assert.Equal(ProfileProblem.InUse, Assert.Throws<ProfileException>(() => DiskProfile.Open(folder)).Problem);
        DiskProfile.Open(folder).Dispose();
    }

    [Fact]
    public void A_folder_deleted_under_the_game_is_locked_again_before_a_second_copy_can_take_it()
    {
        using var first = DiskProfile.Open(folder);
        Directory.Delete(folder, recursive: true);
        // The write makes the folder and its lock anew, so the next Open meets a lock although the
        // old one went with the folder.
        first.Write("progress.save", [1]);

        Assert.Equal(ProfileProblem.InUse, Assert.Throws<ProfileException>(() => DiskProfile.Open(folder)).Problem);
    }

    [Fact]
    public void A_copy_whose_folder_another_copy_has_made_anew_writes_nothing_there()
    {
        using var first = DiskProfile.Open(folder);
        Directory.Delete(folder, recursive: true);
        using var second = DiskProfile.Open(folder);

        // The folder now belongs to the second copy, whose lock stops the first from writing and
        // appending. Only the lock file may be there.
        var refusal = Assert.Throws<IOException>(() => first.Write("progress.save", [1]));
        Assert.Equal("another copy of the game is using the profile", DiskTrouble.Describe(refusal));
        Assert.Throws<IOException>(() => first.Append("game.log", [1]));
        Assert.Equal(["lock"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_save_is_set_aside_and_saving_goes_on()
    {
        // Something inside the folder shows that it is moved with its contents and not deleted.
        Directory.CreateDirectory(Path.Combine(folder, "progress.save", "inside"));
        // The world is disposed before the profile, in reverse order, so it can still write as it
        // closes.
        using (var profile = DiskProfile.Open(folder))
        using (var world = new TestWorld(new GameSetup { Profile = profile }))
        {
            Preferences.SetInt("coins", 7);
            world.Restart();
            Assert.Equal(7, Preferences.GetInt("coins"));
            world.ExpectError("no good copy");
        }

        Assert.True(Directory.Exists(Path.Combine(folder, "progress.save.unreadable-1", "inside")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_in_one_line()
    {
        // No folder can be made below a plain file, so opening has to fail.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        var error = Assert.Throws<ProfileException>(() => DiskProfile.Open(Path.Combine(file, "profile")));

        Assert.Equal(ProfileProblem.Unwritable, error.Problem);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void Quitting_waits_for_the_newest_of_many_saves_and_reports_one_that_fails()
    {
        using var profile = DiskProfile.Open(folder);
        using var world = new TestWorld(new GameSetup { Profile = profile });
        for (var coins = 1; coins <= 500; coins++)
        {
            Preferences.SetInt("coins", coins);
            Preferences.Flush();
        }

        // Restart has to wait for saves still under way, and the last value must win over the 499
        // before it.
        world.Restart();
        Assert.Equal(500, Preferences.GetInt("coins"));

        // A folder under this name makes the next save fail. The 0 is lost, the earlier 500 stays
        // readable, and the error is logged.
        Directory.CreateDirectory(Path.Combine(folder, "progress.save.new"));
        Preferences.SetInt("coins", 0);
        world.Restart();
        Assert.Equal(500, Preferences.GetInt("coins"));
        world.ExpectError("could not be saved");
    }
}
