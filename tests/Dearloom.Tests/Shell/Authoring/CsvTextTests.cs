/*
 * Checks the CSV writer, reader and row splitter against each other and against TextFieldParser,
 * so that an error shared by writer and reader still shows up.
 */
using Dearloom.Game.Shell.Authoring.CsvText;
using Microsoft.VisualBasic.FileIO;

namespace Dearloom.Tests.Shell.Authoring;

public sealed class CsvTextTests
{
    private static readonly string[][] Awkward =
    [
        ["plain", "a\"b,c", "\"opens with a quote", "ends with one\""],
        ["two\nlines", "windows\r\nlines", "", "naïve 裙子 ♥"],
        ["a;b", "\"\"", ",", "last"],
    ];

    [Theory]
    [InlineData(',', NewLineStyle.Unix)]
    [InlineData(';', NewLineStyle.NonUnix)]
    public void Awkward_cells_come_back_as_they_were_written_also_through_another_reader(char separator, NewLineStyle style)
    {
        var text = Awkward.Aggregate(new CSVTableWriter(separator), (table, row) => table.AddRecord([.. row])).GetEncodeTable(style);

        // The parser trims cells by default, which would alter the text under test.
        using var other = new TextFieldParser(new StringReader(text)) { Delimiters = [$"{separator}"], TrimWhiteSpace = false };
        Assert.Equal(Awkward, new CSVTableReader(text, 0, separator).Records.Select(row => row.Cells));
        Assert.Equal(Awkward, Awkward.Select(_ => other.ReadFields()!));
    }

    [Theory]
    [InlineData("", new[] { "" })]
    [InlineData(",", new[] { "", "" })]
    [InlineData("\"a,b\"tail,c", new[] { "a,btail", "c" })]
    [InlineData(" \"a,b\"", new[] { " \"a", "b\"" })]
    public void A_quote_counts_only_at_the_start_of_a_cell(string row, string[] cells) =>
        Assert.Equal(cells, CSVDataHelper.GetCSVDecodeRow(row));

    [Theory]
    [InlineData(true, -1, new[] { "a", "b\rc", "d" })]
    [InlineData(true, 2, new[] { "a", "b\rc" })]
    [InlineData(false, 2, new[] { "a", "b\rc\nd" })]
    [InlineData(true, 0, new string[0])]
    public void Empty_lines_are_dropped_and_a_row_count_stops_the_reading(bool multiLine, int count, string[] rows) =>
        Assert.Equal(rows, CSVDataHelper.GetCSVRowArray("a\r\n\r\nb\rc\nd", ',', multiLine, count));
}
