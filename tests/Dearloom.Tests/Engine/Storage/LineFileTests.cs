/*
 * Checks a log file that moves full files along to numbered older ones, and how it recovers from a
 * write cut short, with a profile held in memory.
 */
using System.Text;

namespace Dearloom.Tests.Engine.Storage;

public sealed class LineFileTests
{
    private readonly MemoryProfile profile = new();

    [Fact]
    public void Full_files_move_along_and_the_oldest_goes_also_across_restarts()
    {
        // Each line takes 2 bytes with its line break, so two fill a file and 1 and 2 drop out. A
        // new LineFile for each line has to learn the size from the profile.
        for (var line = 1; line <= 7; line++)
            new LineFile(profile, "a.log", mostBytes: 4, olderFiles: 2).Add($"{line}");

        Assert.Equal(["a.1.log 5\n6\n", "a.2.log 3\n4\n", "a.log 7\n"], profile.Names.Order().Select(n => $"{n} {Text(n)}"));
    }

    [Fact]
    public void Half_a_line_left_by_a_full_disk_does_not_spoil_the_next()
    {
        var file = new LineFile(profile, "a.log");
        profile.IsFull = true;
        Assert.False(file.Add("first"));
        profile.IsFull = false;
        Assert.True(file.Add("second"));

        // The next write first closes the broken line, so "second" stands on its own.
        Assert.Equal("fir\nsecond\n", Text("a.log"));
    }

    private string Text(string name) => Encoding.UTF8.GetString(profile.Read(name)!);
}
