using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Storage;

public sealed class DiskProfileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("dearloom").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        using (DiskProfile.Open(folder))
            Assert.Equal(ProfileProblem.InUse, Assert.Throws<ProfileException>(() => DiskProfile.Open(folder)).Problem);
        DiskProfile.Open(folder).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_in_one_line()
    {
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

        world.Restart();
        Assert.Equal(500, Preferences.GetInt("coins"));

        Directory.CreateDirectory(Path.Combine(folder, "progress.save.new"));
        Preferences.SetInt("coins", 0);
        world.Restart();
        Assert.Equal(500, Preferences.GetInt("coins"));
        world.ExpectError("could not be saved");
    }
}
