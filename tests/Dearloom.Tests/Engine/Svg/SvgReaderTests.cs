namespace Dearloom.Tests.Engine.Svg;

public class SvgReaderTests
{
    [Fact]
    public void Drawn_shapes_come_in_document_order_with_transformed_outlines_and_raw_attributes()
    {
        var shapes = Read("""
            <defs><rect id="unused" width="1" height="1"/></defs>
            <g transform="translate(100 0)"><rect id="bg" x="1" y="2px" width="30" height="40" transform="scale(2)"/></g>
            <text>skipped</text><polygon id="ban1" points="0,0 4,0 4,4"/><circle r="5"/>
            """);

        Assert.Equal(["Rect bg", "Polygon ban1", "Circle "], shapes.Select(shape => $"{shape.Kind} {shape.Id}"));
        Assert.Equal(new Rect(1, 2, 30, 40), shapes[0].Rect);
        Assert.Equal([new(102, 4), new(162, 4), new(162, 84), new(102, 84), new(102, 4)], shapes[0].Outlines.Single());
    }

    [Theory]
    [InlineData("M1 1 5 1V4H1z", "1,1 5,1 5,4 1,4 1,1")]
    [InlineData("m1.5.5-1-1e1h2", "1.5,0.5 0.5,-9.5 2.5,-9.5")]
    [InlineData("M1 1h2zm0 5v1", "1,1 3,1 1,1|1,6 1,7")]
    [InlineData("M0 0A0 5 0 0 1 4 4", "0,0 4,4")]
    public void Straight_paths_give_their_corners(string data, string expected)
    {
        var outlines = Read($"<path d='{data}'/>")[0].Outlines;
        Assert.Equal(expected, string.Join('|', outlines.Select(line => string.Join(' ', line.Select(p => $"{p.X},{p.Y}")))));
    }

    [Theory]
    [InlineData("<path d='M0 0C0 100 100 100 100 0s100-100 100 0'/>", 0, -75, 200, 75)]
    [InlineData("<path d='M0 0Q50 100 100 0t100 0'/>", 0, -50, 200, 50)]
    [InlineData("<path d='M0 0a10 10 0 01200 0'/>", 0, -100, 200, 0)]
    [InlineData("<path d='M0 0A100 100 0 1 0 100 100'/>", -100, 0, 100, 200)]
    [InlineData("<path d='M0 0A100 50 90 0 1 0 200'/>", 0, 0, 50, 200)]
    [InlineData("<ellipse cx='10' cy='20' rx='100' ry='50' transform='rotate(90 10 20)'/>", -40, -80, 60, 120)]
    public void Curves_reach_as_far_as_they_should(string element, float minX, float minY, float maxX, float maxY)
    {
        var points = Read(element)[0].Outlines.Single();
        Assert.InRange(Vector2.Distance(points.Aggregate(Vector2.Min), new(minX, minY)), 0, 0.5f);
        Assert.InRange(Vector2.Distance(points.Aggregate(Vector2.Max), new(maxX, maxY)), 0, 0.5f);
    }

    [Theory]
    [InlineData("", "Not an SVG")]
    [InlineData("<html/>", "<html>")]
    [InlineData("<svg>\n<path id='lip' d='M0 0L5'/></svg>", "'lip' on line 2: expected a number")]
    [InlineData("<svg><path d='M0 0h1z 4 4'/></svg>", "expected a command")]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/hostname'>]><svg>&x;</svg>", "undeclared entity")]
    public void Bad_input_says_what_is_wrong(string text, string expected) =>
        Assert.Contains(expected, Assert.Throws<FormatException>(() => SvgReader.Read(text)).Message);

    private static List<SvgShape> Read(string body) => SvgReader.Read($"<svg xmlns='http://www.w3.org/2000/svg'>{body}</svg>");
}
