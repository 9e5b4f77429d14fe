/*
 * Checks which sources a bake works on again, what it does with stale or damaged output, and how
 * it reports a bad source. Each test edits a ScratchContent, whose Write calls chain, and then
 * bakes it or opens it with Play. The field initializer puts a shared kit file in place first,
 * because Square includes it for its colour.
 */
namespace Dearloom.Tests.Baker.Pipeline;

public sealed class BakeryTests : IDisposable
{
    private const string Square = """<svg size="4"><include src="paint"/><rect width="4" height="4" fill="{paint}"/></svg>""";

    private readonly ScratchContent content = new ScratchContent().Write("kit/paint.svg", """<svg><let paint="#f00"/></svg>""");

    public void Dispose() => content.Dispose();

    [Fact]
    public void Only_what_changed_is_baked_again_and_an_include_counts_as_part_of_its_source()
    {
        content.Write("packages/game/Icons.atlas/square.svg", Square).Write("packages/game/rows.csv", "a,b");
        // The atlas picture and the table count as one each; the kit file adds nothing of its own.
        // The second bake finds no change and does no work.
        Assert.Equal(2, content.Bake().Baked);
        Assert.Equal(0, content.Bake().Baked);

        content.Write("kit/paint.svg", """<svg><let paint="#00f"/></svg>""");
        // Only the kit file was edited, so the picture that includes it is baked again and the
        // table is left alone.
        Assert.Equal(1, content.Bake().Baked);

        using var world = content.Play();
        Assert.Equal(new Pixel(0, 0, 255), Library.Get<Sprite>("game", "square")!.Texture.Pixels[0]);
        Assert.Equal("a,b", Library.Get<TextAsset>("game", "rows")!.Text);
    }

    [Fact]
    public void Output_that_nothing_makes_is_removed_and_damaged_output_is_written_again()
    {
        content.Write("streaming/Res/old.svg", Square).Write("packages/game/old.csv", "").Write("packages/font/kept.csv", "");
        content.Bake();
        content.Delete("streaming/Res/old.svg");
        content.Delete("packages/game/old.csv");
        // The source of this package is unchanged, so the bake can notice the damage only by
        // looking at the output itself.
        File.WriteAllText(content.Baked.PathOfPackage("font"), "scribble");

        // No Bake call comes between the edits and Play, so the checks below hold only if Play
        // brings the output up to date. The Res folder must go too once its one picture is gone,
        // while the game package still opens, with no assets in it.
        using var world = content.Play();
        Assert.False(Directory.Exists(Path.Combine(StreamingFiles.Root, "Res")));
        Assert.Empty(Library.PackageNamed("game").AssetNames);
        Assert.Equal(["kept"], Library.PackageNamed("font").AssetNames);
    }

    [Theory]
    [InlineData("packages/game/a.json", "{\n\"a\": 1,,\n}", 2, "invalid")]
    [InlineData("packages/game/a.layout.svg", "<svg>\n<rect></svg>", 2, "rect")]
    [InlineData("packages/game/a.doc", "", 0, "only these kinds")]
    [InlineData("packages/lost/a.csv", "", 0, "'lost' is not in packages.txt")]
    [InlineData("a.csv", "", 0, "belongs under")]
    [InlineData("packages.txt", "game\nfont: lost", 2, "'lost'")]
    [InlineData("packages/game/z.atlas/square.svg", Square, 0, "also made by packages/game/square.svg")]
    [InlineData("streaming/a.svg", "<svg size='1'><picture name='x'/><picture name='X'/></svg>", 0, "also made by")]
    [InlineData("streaming/a.svg", "<svg size='1' name='../../x'/>", 0, "outside")]
    [InlineData("streaming/a.svg", "<svg/>", 1, "needs a size")]
    [InlineData("streaming/a.svg", "<svg size='1'>\n<picture name='x' densty='2'/></svg>", 2, "'densty'")]
    [InlineData("streaming/a.svg", "<svg size='1'>\n<elipse/></svg>", 2, "'elipse'")]
    [InlineData("streaming/a.svg", "<svg size='1'>\n<rect fill='url(#lost)'/></svg>", 2, "'lost'")]
    [InlineData("streaming/a.svg", "<svg size='1'><g><let a='1'/></g>\n<rect x='{a}'/></svg>", 2, "'a' is not set")]
    [InlineData("streaming/a.svg", "<svg size='1'>\n<include src='lost'/></svg>", 2, "kit/lost.svg")]
    [InlineData("streaming/a.svg", "<svg size='1'><part name='p' w='1'/>\n<draw part='p' h='1'/></svg>", 2, "no parameter 'h'")]
    [InlineData("streaming/a.svg", "<svg size='1'><part name='p'><draw part='p'/></part><draw part='p'/></svg>", 1, "itself")]
    [InlineData("kit/paint.svg", "<svg>\n\n<let paint='{darker(#f00)}'/></svg>", 3, "no function 'darker' of 1")]
    public void A_bad_source_fails_every_bake_with_its_file_line_and_reason(string file, string text, int line, string reason)
    {
        // The result of this first bake is dropped on purpose: the second must still report the
        // fault, which shows that a failed source is not remembered as done.
        content.Write("packages/game/square.svg", Square).Write(file, text).Bake();

        var fault = Assert.Single(content.Bake().Faults);
        // Backslashes are turned round so that the path also matches on Windows.
        Assert.EndsWith(file, fault.File.Replace('\\', '/'));
        Assert.Equal(line, fault.Line);
        Assert.Contains(reason, fault.Reason);
    }
}
