/*
 * Checks two table readers and the loader for plain text files. CSVLoader yields records of string
 * cells, either all at once or row by row on request, and both ways must agree. RowTable fills
 * typed objects by matching the column names to members of Row, with the nested Drop and Kind as
 * samples of a structured cell.
 */
using Dearloom.Content.Shell;

namespace Dearloom.Tests.Shell;

public class TableTests : TestWorld
{
    public enum Kind { Coins, Shoes }

    /// <summary>
    /// Quotes are stripped only from a cell that contains a comma: "x, y" loses them, "x" keeps
    /// them. Doubled quotes inside a cell stay doubled, an empty cell stays empty, and a fourth
    /// cell under three headers is dropped.
    /// </summary>
    [Theory]
    [InlineData("1,,3", " [a  1 ] [b   ] [c  3 ]")]
    [InlineData("1,\"x, y\",3", " [a  1 ] [b  x, y ] [c  3 ]")]
    [InlineData("1,\"x\",3", " [a  1 ] [b  \"x\" ] [c  3 ]")]
    [InlineData("1,\"\"\"x\"\", y\",3", " [a  1 ] [b  \"\"x\"\", y ] [c  3 ]")]
    [InlineData("1,2,3,4", " [a  1 ] [b  2 ] [c  3 ]")]
    public void A_story_row_reads_the_same_at_once_and_on_request(string row, string expected)
    {
        // Blank lines are skipped, the first filled line holds the headers and the next one notes,
        // so the row under test becomes the first record.
        var text = $"\r\na,b,c\r\n\r\nnotes\r\n{row}\r\n\r\n";
        var lazy = new CSVLoader().LoadCSVFromContentWithoutParse(text);

        Assert.Equal(expected, Assert.Single(new CSVLoader().LoadCSVFromContent(text).Records).ToString());
        // Without parsing, GetRecord finds nothing. GetRecordFromRow builds the record when asked
        // and gives null past the last row.
        Assert.Equal((null, expected, null), (lazy.GetRecord(0), lazy.GetRecordFromRow(0)!.ToString(), lazy.GetRecordFromRow(1)));
    }

    [Fact]
    public void A_short_story_row_is_reported_and_keeps_the_cells_it_has()
    {
        var record = new CSVLoader().LoadCSVFromContent("a,b\nnotes\n1").Records[0];

        ExpectError("1 cells for 2 headers");
        Assert.Equal(("1", null), (record.GetField("a"), record.GetField("b")));
    }

    [Fact]
    public void A_typed_table_reads_numbers_names_lists_and_records()
    {
        var rows = RowTable.Parse<Table>("t", """"
            # What the shop sells
            name,             chance, drops,               sizes
            "Hat, ""red""", 0.5,    Shoes:1:3 Coins:2:2, 4 5
            Old scarf,        ,       ,
            """").Data;

        // The # line is skipped, and unlike in the story reader doubled quotes become single ones.
        // A blank chance keeps the field's initial value of 1, and blank sizes become an empty
        // list. Spaces separate list items, so Shoes:1:3 is one Drop with the range (1, 3).
        Assert.Equal([("Hat, \"red\"", 0.5f), ("Old scarf", 1)], rows.Select(row => (row.name, row.chance)));
        Assert.Equal([new(Kind.Shoes, (1, 3)), new Drop(Kind.Coins, (2, 2))], rows[0].drops!);
        Assert.Equal([[4, 5], []], rows.Select(row => row.sizes!));
    }

    /// <summary>
    /// The cases are an unknown column, a word where a number belongs, a record with a part
    /// missing, an undefined Kind and one cell too many.
    /// </summary>
    [Theory]
    [InlineData("colour\nred")]
    [InlineData("chance\nhigh")]
    [InlineData("drops\nShoes:1")]
    [InlineData("drops\nHats:1:2")]
    [InlineData("name\none, two")]
    public void A_cell_that_does_not_fit_is_refused_with_its_line(string text) =>
        Assert.StartsWith("t.csv, line 2", Assert.Throws<FormatException>(() => RowTable.Parse<Table>("t", text)).Message);

    [Fact]
    public void A_table_shares_a_list_copies_other_sequences_and_refuses_strangers()
    {
        var (table, list) = (new Table(), new List<Row> { new(), new() });
        table.Assign(list);
        Assert.Same(list, table.Data);

        // Skip gives a sequence that is not a list, so its single row is copied into the table.
        // The string and the boxed number that follow are ignored, which leaves that one row.
        table.Assign(list.Skip(1));
        table.Assign("not rows");
        table.Add((object)3);
        Assert.Single(table.Data);
    }

    [Fact]
    public void A_missing_streaming_text_comes_later_and_empty()
    {
        var texts = new List<string>();
        TextAssetLoader.LoadFromStreamingAssets("nowhere.txt", texts.Add);
        // The callback must not run inside the call itself; it comes during the later steps, with
        // empty text instead of null.
        Assert.Empty(texts);

        Step(4);
        ExpectError("nowhere.txt does not exist");
        Assert.Equal([""], texts);
    }

    public sealed record Drop(Kind Kind, (int, int) Range);

    public sealed class Row
    {
        public string name = "";
        public float chance = 1;
        public Drop[]? drops;

        public List<int>? sizes { get; init; }
    }

    private sealed class Table : DataConfigBase<Row>;
}
