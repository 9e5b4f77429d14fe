/*
 * Checks the JSON layer in both directions: the exact text that Write gives, the loose input that
 * Read accepts, the input that TryRead refuses, and a round trip. Reply mixes fields, properties
 * and an inherited member to fix the order and the defaults. Saved gathers the shapes that are
 * hard to restore.
 */
using System.Text.Json.Nodes;

namespace Dearloom.Tests.Engine.Serialization;

public sealed class JsonTests
{
    private enum Kind { Comb = 1, Brush = 201 }

    [Fact]
    public void Data_is_written_in_declared_order_with_nulls_and_defaults_but_nothing_computed()
    {
        // The inherited member comes first, then fields and properties mixed as declared. Enums
        // are written by name.
        Assert.Equal("""{"Order":0,"code":0,"Note":null,"state":"free","kind":"Comb"}""", Json.Write(new Reply()));
        Assert.Equal("""{"data":"a+b/=é","more":null}""", Json.Write(new { data = "a+b/=é", more = (string?)null }));
    }

    /// <summary>
    /// Numbers may come as strings, and enums as a name, a number or a number in a string. Unknown
    /// members are skipped, "State" does not match state because case counts, and a null leaves the
    /// default in place, as does a missing member.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"kind":"Brush"}""")]
    [InlineData("""{"code":"200","kind":201,"unknown":[{}],"State":"other"}""")]
    [InlineData("\uFEFF{\"code\":200,\"kind\":\"201\",\"state\":null}")]
    public void Reading_is_lenient_and_keeps_defaults(string text)
    {
        var reply = Json.Read<Reply>(text)!;
        Assert.Equal((200, Kind.Brush, "free"), (reply.code, reply.kind, reply.state));
    }

    /// <summary>
    /// Valid JSON is refused too if it is null or not an object, or if a name occurs twice, even
    /// one level down. The last case is half of a surrogate pair, which is no character.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"code":200""")]
    [InlineData("""{"code":1,"code":2}""")]
    [InlineData("""{"code":{"a":1,"a":2}}""")]
    [InlineData("""{"state":"\ud800"}""")]
    public void Rubbish_is_refused_as_a_record_and_as_a_tree(string? text)
    {
        Assert.False(Json.TryRead<Reply>(text, out _));
        Assert.False(Json.TryRead<JsonObject>(text, out _));
    }

    [Fact]
    public void Every_shape_of_saved_data_comes_back()
    {
        // JSON has no number for infinity, so this value needs a notation of its own.
        var saved = new Saved { Cell = (3, 4), Place = new Vector2(0.1f, float.PositiveInfinity), Pair = new("a", 0.1) };
        saved.Seen[Kind.Brush] = [2, 1];
        // 7 has no name in Kind, so this key cannot be written as one. The largest long would lose
        // digits if it passed through a double.
        saved.Times[(Kind)7] = long.MaxValue;
        // Left goes from its default of 3 to 2, so the comparison fails unless loading sets it
        // through the private setter.
        saved.Spend();

        var loaded = Json.Read<Saved>(Json.Write(saved))!;

        Assert.Equivalent(saved, loaded, strict: true);
        Assert.Equal(saved.Cell, loaded.Cell);
    }

    private class Resource
    {
        public int Order { get; set; }
    }

    private sealed class Reply : Resource
    {
        public int code = 0;
        public string? Note { get; set; }
        public string state = "free";
        public Kind kind = Kind.Comb;

        /// <summary>
        /// Throws when read, so writing a Reply fails if computed properties are ever included.
        /// </summary>
        public bool IsFine => throw new InvalidOperationException(state);
    }

    private sealed record Pair(string Name, double Value);

    private sealed class Saved
    {
        public readonly Dictionary<Kind, HashSet<int>> Seen = [];
        public (int, int) Cell;
        public Vector2 Place;
        public Pair? Pair;

        public Dictionary<Kind, long> Times { get; } = [];

        public int Left { get; private set; } = 3;

        public void Spend() => Left--;
    }
}
