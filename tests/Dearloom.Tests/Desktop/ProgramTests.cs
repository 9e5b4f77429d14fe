/*
 * Starts the built programs as separate processes and judges them by what a user could observe:
 * the window, the exit code, the error output and the files in the profile. Each test has a
 * temporary profile folder of its own, which Dispose deletes. RunningProgram starts, awaits and
 * ends a process, and XDisplay measures its window. Tests that need a window are skipped where
 * there is no X display.
 */
using Dearloom.Desktop.Windowing;

namespace Dearloom.Tests.Desktop;

/// <summary>The real programs. Being one class, these tests take turns, and so no window covers another.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string Game = "Dearloom.Desktop";
    private const int ColoursOfARealPicture = 200;

    private readonly string profile = Directory.CreateTempSubdirectory("dearloom-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [WindowFact]
    public async Task The_game_launches_in_a_window_and_closes_cleanly()
    {
        using var game = new RunningProgram(Game, "--data", profile);
        await game.Until(ShowsAPicture, "the title picture");
        // The colour count cannot tell the title from a level, so the log has to show that the
        // launch screen has closed before the picture is checked again.
        await game.Until(() => Log().Contains("LoomLaunchView[]View Will Close"), "the launch screen to hand over");
        await Task.Delay(TimeSpan.FromSeconds(2));
        await game.Until(ShowsAPicture, "the first level's picture");

        game.Terminate();
        var (code, _, errors) = await game.Ending();
        Assert.True(code == 0, errors);
        // A clean exit code is not enough, as errors that the game survived appear only in its
        // log.
        Assert.False(Log().Contains("Error: ") || Log().Contains("Exception: "), Log());
    }

    [WindowTheory]
    [InlineData(500, 929, 500, 929)]
    [InlineData(160, 200, 344, 640)] // too small to read: the least size the window takes
    public async Task The_window_opens_where_it_was_last_at_a_readable_size(int width, int height, int opensWide, int opensHigh)
    {
        var place = new WindowPlace(40, 30, width, height);
        File.WriteAllText(Path.Combine(profile, WindowPlace.FileName), Json.Write(place));

        // The block ends the game before the file is read again, so what is read is what the game
        // left behind.
        using (var game = new RunningProgram(Game, "--data", profile))
        {
            await game.Until(ShowsAPicture, "the title picture");
            Assert.Equal((opensWide, opensHigh), XDisplay.SizeOf(App.ProductName));
            game.Terminate();
            Assert.Equal(0, (await game.Ending()).Code);
        }

        var kept = Json.Read<WindowPlace>(File.ReadAllText(Path.Combine(profile, WindowPlace.FileName)));
        // The position must come back unchanged, with the size that the window really had: 160 by
        // 200 is kept as 344 by 640.
        Assert.Equal(place with { Width = opensWide, Height = opensHigh }, kept);
    }

    [Theory]
    [InlineData("--colour", "no option")]
    [InlineData("--data", "Another copy")]
    public async Task A_game_that_cannot_start_says_why_in_one_line(string option, string reason)
    {
        // Holds the profile for the whole test, so the game started with "--data" finds it in use.
        // The "--colour" case fails on its unknown option instead.
        using var otherCopy = DiskProfile.Open(profile);
        using var game = new RunningProgram(Game, option, profile);

        var (code, _, errors) = await game.Ending();
        Assert.Equal(1, code);
        // Single fails on a second line, such as a stack trace would add.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    [WindowFact]
    public async Task The_tour_gets_through_its_gallery()
    {
        using var tour = new RunningProgram("Dearloom.Playtest", "tour", "--only", "Gallery");

        var (code, output, errors) = await tour.Ending();
        Assert.True(code == 0, output + errors);
    }

    /// <summary>
    /// An empty or plain window has far fewer colours than a drawn picture, so the count tells
    /// whether anything is shown yet.
    /// </summary>
    private static bool ShowsAPicture() => XDisplay.ColoursIn(App.ProductName) >= ColoursOfARealPicture;

    /// <summary>
    /// Searching for the file gives an empty text while there is no log yet, where reading it
    /// directly would throw.
    /// </summary>
    private string Log() => string.Concat(Directory.GetFiles(profile, "game.log").Select(File.ReadAllText));
}
