/*
 * Plays the whole campaign through the same command-line arguments that the playtest takes, and
 * checks the profiles it can save on the way. The two tests of --save-at each work in a temporary
 * folder of their own and delete it even when they fail.
 */
using Dearloom.Desktop;
using Dearloom.Engine.Storage;
using Dearloom.Game.Story;
using Dearloom.Playtest;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests;

public sealed class CampaignTests
{
    /// <summary>The campaign throws on a dead end, a logged error, or a first chapter that is out of pace.</summary>
    [Fact]
    public void A_new_player_gets_through_every_chapter_and_level_by_pointer() => Campaign.Run(Arguments.Parse(["campaign"]));

    [Fact]
    public void A_profile_left_as_a_chapter_begins_opens_the_game_at_that_chapter()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Campaign.Run(Arguments.Parse(["campaign", "--save-at", "2", folder]));

            // Disposal runs backwards, the rig before the profile, and both happen before the
            // finally block deletes the folder they use.
            using var profile = DiskProfile.Open(folder);
            var now = new SteppedTime { Now = DateTimeOffset.UtcNow };
            using var rig = new GameRig(DesktopSetup.For(profile) with { DeviceTime = now });
            rig.Prepare();
            var story = DearStoryManager.Instance;
            // Chapters are numbered from 1 on the command line but from 0 in the story, so 2
            // becomes index 1, with no task done yet.
            Assert.Equal(
                (1, 0, "Character 2"), (story.CurrentChapterIndex, story.CurrentChapter.TaskProgress, story.CurrentCharacterId));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_profile_is_never_left_among_other_files()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "notes.txt"), "mine");
        try
        {
            // The folder already holds a file, so the run must refuse it and leave it exactly as
            // it was.
            Assert.Throws<PlaytestException>(() => Campaign.Run(Arguments.Parse(["campaign", "--save-at", "3", folder])));
            Assert.Equal(["notes.txt"], Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
