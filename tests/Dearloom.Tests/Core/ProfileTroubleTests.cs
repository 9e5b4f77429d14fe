/*
 * Checks what the player sees and keeps when the saved progress is damaged or cannot be written.
 * Each test prepares a profile, in memory or on disk, before Start builds a game on it, since the
 * save is read as the game starts. Game may be used only after Start, and Notice gives the text of
 * the save notice, or null while none is shown. Dispose closes the game before it deletes the
 * temporary folder.
 */
using System.Text;
using Dearloom.Desktop;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Tests.Core;

public sealed class ProfileTroubleTests : IDisposable
{
    private const string SaveFile = "progress.save";

    private readonly string folder = Directory.CreateTempSubdirectory("dearloom").FullName;
    private readonly MemoryProfile memory = new();
    private TestGame? game;

    private TestGame Game => game!;

    private string? Notice => Scene.Find<SaveNotice>()?.Message;

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("\"five\"")]
    [InlineData("null")]
    [InlineData("[3]")]
    public void A_save_with_a_value_of_the_wrong_type_is_set_aside_and_the_game_starts_from_the_last_good_copy(string level)
    {
        // The document is kept as a text within the save, so its quotes come escaped.
        var (good, bad) = ("\\\"m_plk\\\":3", "\\\"m_plk\\\":" + Json.Write(level)[1..^1]);
        Start(memory);
        SaveDataHelper.Save("m_plk", 3);
        Game.Step();
        // The game starts once on the sound save before it is spoiled. Level 3 can then come only
        // from the last good copy, as the main file holds the bad value.
        Game.Restart();
        var file = new SafeFile(memory, SaveFile);
        var text = file.Load()!;
        Assert.Contains(good, text);
        file.Save(text.Replace(good, bad));

        Game.Restart();
        Game.Boot();
        Game.Player.WaitUntil(() => Scene.Name == "ASMR", "the first level");
        Assert.Equal(3, PlayerLevelController.Instance.CurrentLevel);
        Assert.Contains(Game.Logged, entry => entry.Message.Contains("The last good copy was loaded"));
        // The spoiled text is kept for the player under a new name; EndsWith allows for anything
        // the file holds ahead of it.
        Assert.EndsWith(text.Replace(good, bad), Encoding.UTF8.GetString(memory.Read(SaveFile + ".unreadable-1")!));
    }

    [Fact]
    public void With_no_good_copy_the_player_is_told_once_where_the_old_progress_was_kept()
    {
        // Both the save and its last good copy are unreadable, so two files are set aside, which
        // the notice words as "unreadable-1 and 1 more".
        memory.Write(SaveFile, "rubbish"u8);
        memory.Write(SaveFile + ".last-good", "more rubbish"u8);
        Start(memory);
        Game.Boot();

        Game.Player.WaitUntil(() => Notice is not null, "a word about the lost progress");
        Assert.Matches("earlier progress could not be read.*progress.save.unreadable-1 and 1 more", Notice);
        Game.ExpectError("no good copy");
        // The notice has to outlast half a minute, as only a tap on its card should close it.
        Game.Run(30);
        Assert.NotNull(Notice);
        Game.Player.Tap(Scene.Find<SaveNotice>()!.m_Card.Owner);
        Game.Step(2);
        Assert.Null(Notice);
    }

    [Fact]
    public void A_save_that_keeps_failing_is_shown_until_saving_works_again()
    {
        Start(memory);
        Game.Boot();
        Game.Run(1);
        Assert.Null(Notice);

        memory.IsFull = true;
        Game.Player.WaitUntil(() => Notice is not null, "a word about saving");
        Assert.Equal("Progress is not being saved: the disk is full. The game keeps trying.", Notice);
        Game.ExpectError("could not be saved");

        memory.IsFull = false;
        Game.Player.WaitUntil(() => Notice is null, "saving to work again");
    }

    [Fact]
    public void A_profile_path_too_long_for_the_save_s_renames_is_caught_at_the_start()
    {
        // Long enough that the draft's name fits, but not the last good copy's.
        var path = folder;
        while (path.Length < 4075)
            path = Path.Combine(path, new string('d', Math.Clamp(4075 - path.Length - 1, 1, 200)));
        using var profile = DiskProfile.Open(path);
        Start(profile);
        // The failure is already known before the game has booted.
        Assert.IsType<PathTooLongException>(Preferences.SaveFailure);
        Game.Boot();

        Game.Player.WaitUntil(() => Notice is not null, "a word about saving");
        Assert.Equal("Progress is not being saved: the profile folder's path is too long. The game keeps trying.", Notice);
        Game.ExpectError("could not be saved");
    }

    private void Start(Profile profile) =>
        game = new TestGame(DesktopSetup.For(profile) with { DeviceTime = new SteppedTime() });
}
