/*
 * Builds small tables with CSVTableWriter, encodes them to text and logs what CSVConverter and
 * CSVGenerator make of that text. CSVReadAndWriteTest goes through the cases in turn: a column of
 * lists, tuples, whole records in ShowRecords, and single columns picked by name or by index. Each
 * case makes its own table, and nothing is kept between them.
 */
using Dearloom.Game.Shell.Authoring.Conversion;
using Dearloom.Game.Shell.Authoring.CsvText;

namespace Dearloom.Game.Shell.Authoring.Example;

/// <summary>Shows the table tools in the log. Its tables have two header rows, so each loses its first record when read back.</summary>
public sealed class CSVExample : Component
{
    private const string DataList = "Auto generate data list:";
    private const char Semicolon = ';';

    public void CSVReadAndWriteTest()
    {
        // The lists need no quoting, since '|' parts elements inside a cell and the cells are
        // parted by commas.
        var lists = Table(["Item1"], ["List<float>"], ["1.25|3.33|2.5|4"], ["2.5|4|5.1"]).GetEncodeTable();
        Show(DataList, CSVConverter.ConvertColumn<List<float>>(lists)!.Select(list => string.Join('|', list)));

        var pairs = Table(["Item1", "Item2"], ["float", "string"], ["1.25", "first"], ["2.5", "second"]).GetEncodeTable();
        Show(DataList, CSVConverter.Convert<(float, string)>(pairs));

        ShowRecords();

        var people = Table(["Name", "Age"], ["string", "int"], ["Name1", "10"], ["Name2", "20"], ["Name3", "30"], ["Name4", "40"])
            .GetEncodeTable(NewLineStyle.NonUnix);
        Show("Auto generate column data by header name:", CSVConverter.ConvertColumn<string>(people, "Name")!);
        // Indexes count from 0, so 1 is the Age column.
        Show("Auto generate column data by header index:", CSVConverter.ConvertColumn<int>(people, 1)!);
    }

    private static void ShowRecords()
    {
        // With ';' between cells, the encoder must quote cells such as "1;2;3|4;5;6", while a
        // comma in a cell needs no quotes.
        var table = CSVGenerator.Class2CSVTable<ExampleTestData>(Semicolon)!;
        var text = table.GetEncodeTable(NewLineStyle.NonUnix);
        Log.Info($"Auto generate csv:\n{text}");
        Log.Info($"Auto generate class:\n{CSVGenerator.CSV2Class(text, null, nameof(ExampleTestData), Semicolon)}");

        const string FirstPairs = "#cccccc;string content|#ffffff;second string";
        const string SecondPairs = "#dddddd;string content2|#eeeeee;second string2";
        // The nine cells follow the order of ExampleTestData's fields. The fifth begins with a
        // quote, so the encoder wraps it and doubles that quote. The rows join the generated
        // table, so the text is encoded anew.
        text = table
            .AddRecord(["1", "#cccccc", "2", "normal string", "\"string with double quote", "1;2;3|4;5;6",
                "#cccccc;string content", FirstPairs, FirstPairs])
            .AddRecord(["3", "#dddddd", "4", "string with, comma", "\"string with\", comma and \"double quote", "7;8;9|10;11;12|7;7;7",
                "#dddddd;string content2", SecondPairs, SecondPairs])
            .GetEncodeTable(NewLineStyle.NonUnix);
        Log.Info($"csv add data:\n{text}");

        Show(DataList, CSVConverter.Convert<ExampleTestData>(text, Semicolon));
        Show("Auto generate data IEnumerable:", CSVConverter.ConvertEnumerator<ExampleTestData>(text, Semicolon));
    }

    private static CSVTableWriter Table(CSVRecordWriter names, CSVRecordWriter types, params CSVRecordWriter[] records) =>
        records.Aggregate(new CSVTableWriter().AddHeader(names).AddHeader(types), (table, record) => table.AddRecord(record));

    /// <summary>
    /// The heading is logged before the values are enumerated, so a lazy sequence does its work
    /// beneath it.
    /// </summary>
    private static void Show<T>(string heading, IEnumerable<T> values)
    {
        Log.Info(heading);
        foreach (var value in values)
            Log.Info($"{value}");
    }
}
