using System.Text;
using Dearloom.Tests.Support;

namespace Dearloom.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string SaveFile = "progress.save";
    private const string LastGood = "progress.save.last-good";

    private readonly MemoryProfile profile = new();
    private readonly TestWorld world;

    // The one text that this game could not have written.
    private const string Odd = "odd";

    public PreferencesTests() =>
        world = new TestWorld(new GameSetup { Profile = profile, IsReadablePreference = (_, text) => text != Odd });

    private static int Coins => Preferences.GetInt("coins");

    private string LogText => Encoding.UTF8.GetString(profile.Read("game.log")!);

    public static TheoryData<byte[]> Rubbish => [[], new byte[4096], "{\"Ints\":{\"coins\":9}}"u8.ToArray()];

    public static TheoryData<string> WholeButUnreadable =>
    [
        "null", "[]", """{"Ints":5}""", """{"Ints":{},"Floats":{}}""", $$$"""{"Ints":{},"Floats":{},"Texts":{"doc":"{{{Odd}}}"}}""",
    ];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Entries_keep_their_values_and_types_through_a_quit()
    {
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetText("text", "\"é\"\n存在");
        Save(coins: 1);
        Preferences.Delete("coins");
        world.Restart();

        Assert.Equal((-7, 0.1f), (Preferences.GetInt("int"), Preferences.GetFloat("float")));
        Assert.Equal("\"é\"\n存在", Preferences.GetText("text"));
        Assert.Equal(5, Preferences.GetInt("float", 5));
        Assert.False(Preferences.Has("coins"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void A_kill_at_any_step_of_a_save_leaves_a_whole_state_even_when_it_happens_twice(int steps, int expected)
    {
        Save(coins: 1);
        Save(coins: 2);
        KillWhileSaving(coins: 3, steps);
        Assert.Equal(expected, Coins);

        KillWhileSaving(coins: 4, steps: 0);
        Assert.Equal(expected, Coins);

        Save(coins: 5);
        world.Restart();
        Assert.Equal(5, Coins);
    }

    [Fact]
    public void A_full_disk_is_reported_once_and_keeps_the_last_save_until_a_later_flush_gets_through()
    {
        Save(coins: 1);
        profile.IsFull = true;
        Save(coins: 2);
        Save(coins: 3);
        Assert.Single(world.Logged, entry => entry.IsFault);
        world.ExpectError("could not be saved");
        Assert.Contains("\"coins\":1", new SafeFile(profile, SaveFile).Load());

        profile.IsFull = false;
        profile.Write("game.log", []);
        Preferences.Flush();
        Assert.Matches("(?s)could not be saved.*being saved again", LogText);
        profile.Kill();
        world.Restart();
        Assert.Equal(3, Coins);
    }

    [Theory]
    [MemberData(nameof(Rubbish))]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_loaded(byte[] rubbish)
    {
        Save(coins: 1);
        Save(coins: 2);
        Damage(SaveFile, _ => rubbish);

        Assert.Equal(1, Coins);
        Assert.Contains("last good copy was loaded", LogText);
        Save(coins: 3);
        Save(coins: 4);
        Assert.Equal(rubbish, profile.Read(SaveFile + ".unreadable-1"));
    }

    [Theory]
    [MemberData(nameof(WholeButUnreadable))]
    public void A_whole_file_that_cannot_be_read_is_set_aside_and_never_becomes_the_last_good_copy(string text)
    {
        Save(coins: 1);
        Save(coins: 2);
        world.Restart();
        new SafeFile(profile, SaveFile).Save(text);
        world.Restart();

        Assert.Equal(2, Coins);
        Assert.Contains("last good copy was loaded", LogText);
        Save(coins: 3);
        Save(coins: 4);
        world.Restart();
        Assert.Equal(4, Coins);
        Assert.Equal([SaveFile + ".unreadable-1"], profile.Names.Where(name => Encoding.UTF8.GetString(profile.Read(name)!).EndsWith(text)));
    }

    [Fact]
    public void With_no_good_copy_it_starts_empty_and_no_damaged_file_is_ever_overwritten()
    {
        Save(coins: 1);
        Save(coins: 2);
        Damage(SaveFile, content => content[..^1]);
        Save(coins: 3);
        Damage(SaveFile, content => [.. content.Select((value, at) => at == content.LastIndexOf((byte)'3') ? (byte)'9' : value)]);
        Damage(LastGood, content => content[..10]);

        Assert.False(Preferences.Has("coins"));
        world.ExpectError("no good copy");
        Assert.Equal(3, profile.Names.Count(name => name.Contains("unreadable")));
    }

    [Fact]
    public void Unchanged_content_is_not_written_again()
    {
        var document = new SaveDocument("default");
        for (var i = 0; i < 2; i++)
        {
            Preferences.SetInt("coins", 1);
            document.Save("items", new List<int> { 1, 2 });
            document.Store();
        }

        world.Restart();
        Assert.DoesNotContain("coins", Encoding.UTF8.GetString(profile.Read(LastGood)!));
    }

    [Fact]
    public void A_document_saves_snapshots_loads_copies_and_keeps_only_what_was_stored()
    {
        var document = new SaveDocument("default");
        List<int> items = [1], fallback = [];
        document.Save("items", items);
        document.Save("empty \"list\"", new List<int>());
        document.Save("gone", true);
        items.Add(2);
        document.Load("items", fallback).Add(3);
        document.Delete("gone");
        document.Store();
        document.Save("late", 1L);
        world.Restart();

        document = new SaveDocument("default");
        Assert.Equal([1], document.Load("items", fallback));
        Assert.Empty(document.Load<List<int>>("empty \"list\"", null)!);
        Assert.Same(fallback, document.Load("gone", fallback));
        Assert.Equal(200, document.Load("late", 200L));
    }

    private static void Save(int coins)
    {
        Preferences.SetInt("coins", coins);
        Preferences.Flush();
    }

    private void KillWhileSaving(int coins, int steps)
    {
        profile.KillAfter(steps);
        Save(coins);
        profile.Kill();
        world.Restart();
        profile.Revive();
    }

    private void Damage(string name, Func<byte[], byte[]> change)
    {
        world.Restart();
        profile.Write(name, change(profile.Read(name)!));
    }
}
