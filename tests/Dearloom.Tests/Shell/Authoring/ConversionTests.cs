/*
 * Checks the path from table text to typed objects: FieldConverter turns one cell into a value,
 * CSVConverter fills rows or columns from a whole table, and CSVGenerator writes a class for a
 * table. Bad input is expected to yield a neutral value, often with a logged error, which a test
 * claims with ExpectError.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Dearloom.Game.Shell.Authoring.Conversion;
using Dearloom.Game.Shell.Authoring.Example;

namespace Dearloom.Tests.Shell.Authoring;

public sealed class ConversionTests : TestWorld
{
    [Fact]
    public void Every_kind_of_field_is_read_from_its_cell_and_a_bad_cell_gives_the_neutral_value()
    {
        var red = new Colour(1, 0, 0);
        (string Cell, object Value)[] cases =
        [
            ("xy", 'x'), ("", ' '), ("2", true), ("-1", false), ("True", true), ("yes", false),
            ("200", (byte)200), ("300", (byte)0), ("-7", (short)-7), ("abc", 0), ("4000000000", 4000000000u), ("-5000000000", -5000000000L),
            ("1.5", 1.5f), ("2.25", 2.25), ("5", new Vector2(5, 0)), ("1;x;3;4", new Vector3(1, 0, 3)), ("1;2;3;4", new Vector4(1, 2, 3, 4)),
            ("1;2", new Vector2Int(1, 2)), ("1;2;3", new Vector3Int(1, 2, 3)), ("", default(Quaternion)),
            ("255;0;0", red), ("ff0000", red), ("#f00", red), ("f00", Colour.Black), ("255;0;0;0", red.WithAlpha(0)),
            ("Top", Side.Top), ("9", (Side)9), ("1;a", (1, "a", 0f)),
            ("1.25||4", new List<float> { 1.25f, 0, 4 }), ("Left|Top", new[] { Side.Left, Side.Top }),
            ("#f00;one|0;two", new List<(Colour, string)> { (red, "one"), (Colour.Black, "two") }),
            ("101_2_10|7", new Drop[] { new(101, 2, 10), new(7, 0, 0) }),
        ];

        // The type of the expected value picks the conversion, so the casts in the list matter.
        // "300" overflows a byte and gives 0; "1;x;3;4" as a Vector3 gives 0 for the bad part and
        // drops the fourth. Semicolons split the parts of a value, bars the elements of a list.
        Assert.All(cases, each => Assert.Equal(each.Value, FieldConverter.Convert(each.Value.GetType(), each.Cell)));
        Assert.Null(FieldConverter.Convert<List<float>>(""));
        // Names are case-sensitive: "top" logs an error and gives Left, whereas the number 9 above
        // is simply cast.
        Assert.Equal(Side.Left, FieldConverter.Convert<Side>("top"));
        ExpectError("top");
        Assert.Null(FieldConverter.Convert(typeof(Guid), "x"));
        ExpectError("Can not convert System.Guid type data!");
    }

    [Fact]
    public void Unknown_columns_are_reported_and_short_rows_keep_their_defaults()
    {
        // Names, types and notes take the first three lines, and data starts at the fourth.
        const string Table = "Data1,Typo,,Data3\nint,int,int,int\nnotes\n1,2,3,4,5\n6\n";

        // Data3 is the fourth column, so the first row gives 4 and its surplus 5 is ignored. The
        // second row ends after 6 and leaves Data3 at 0.
        Assert.Equal([(1, 4), (6, 0)], CSVConverter.Convert<ExampleTestData>(Table).Select(row => (row.Data1, row.Data3)));
        ExpectError("field info is null! Typo");
        Assert.Equal([4, 0], CSVConverter.ConvertColumn<int>(Table, "Data3"));
        // A negative index reads the first column, while 4, one past the last, logs an error and
        // gives null.
        Assert.Equal([1, 6], CSVConverter.ConvertColumnEnumerator<int>(Table, -1));
        Assert.Null(CSVConverter.ConvertColumn<int>(Table, 4));
        ExpectError("headerIndex 4 is out of range! Table column is 4.");
    }

    [Fact]
    public void The_demonstration_reads_back_all_but_the_first_record_of_each_table()
    {
        new CSVExample().CSVReadAndWriteTest();

        var lines = Logged.ConvertAll(entry => entry.Message);
        Assert.Equal(["2.5|4|5.1", "(2.5, second)"], [lines[1], lines[3]]);
        // Commas and quotes inside a cell must survive being written and read.
        Assert.Equal(2, lines.Count(line => line.Contains("Data5: \"string with\", comma and \"double quote, Data6: {<7, 8, 9>")));
        Assert.Equal(["20", "30", "40"], lines[^3..]);
    }

    [Fact]
    public void The_class_generated_from_a_table_compiles()
    {
        var folder = Directory.CreateTempSubdirectory();
        var source = Path.Combine(folder.FullName, "Row.cs");
        File.WriteAllText(source, CSVGenerator.CSV2Class($"{CSVGenerator.Class2CSVTable<ExampleTestData>()}", "Tables", "Row"));

        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        // The runtime lies three folders below the dotnet root, beside the sdk folder, so an
        // installed SDK is required. Max picks the last path in string order.
        var compiler = Directory.GetFiles(Path.Combine(runtime, "..", "..", "..", "sdk"), "csc.dll", SearchOption.AllDirectories).Max()!;
        string[] references = [typeof(object).Assembly.Location, Path.Combine(runtime, "System.Runtime.dll"), typeof(Colour).Assembly.Location];
        string[] words = [compiler, "-nologo", "-target:library", $"-out:{source}.dll", .. references.Select(path => $"-r:{path}"), source];
        using var build = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        // Read before waiting: a compiler blocked on a full pipe would never exit.
        var complaints = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        // Deleted ahead of the assertion, so a failed build leaves no folder behind.
        folder.Delete(recursive: true);

        Assert.True(build.ExitCode == 0, complaints);
    }

    private sealed record Drop(int category, int level, int weight)
    {
        /// <summary>
        /// These fields replace the properties the record would generate, and record equality
        /// compares them.
        /// </summary>
        public readonly int category = category, level = level, weight = weight;
    }
}
