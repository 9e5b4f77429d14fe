/*
 * Checks the parts of the desktop program that need no window: reading the command line, mapping
 * the mouse and premultiplying pixels.
 */
using Dearloom.Desktop;
using Dearloom.Desktop.Graphics;

namespace Dearloom.Tests.Desktop;

public class DesktopTests
{
    /// <summary>
    /// An option's name is not taken for the missing value of the one before it, as "--data --help"
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--data", "a folder")]
    [InlineData("--data --help", "a folder")]
    [InlineData("--server /etc/passwd", "http")]
    [InlineData("--server example.org", "http")]
    public void A_bad_command_line_is_refused_with_the_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<LaunchException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void Options_come_in_any_order() =>
        Assert.Equal(
            new Options("my saves", new("http://localhost:80")), Options.Parse(["--server", "http://localhost:80", "--data", "my saves"]));

    /// <summary>
    /// The screen is 1242 by 2308 units with y upwards. In a window of 1621 by 1154 it is drawn at
    /// half size, 621 wide, which leaves bars of 500. Points on the bars are not clamped: in the
    /// tall window, y 1754 gives -200.
    /// </summary>
    [Theory]
    [InlineData(1621, 1154, 500, 0, 0, 2308)]
    [InlineData(1621, 1154, 1121, 1154, 1242, 0)]
    [InlineData(621, 2154, 0, 500, 0, 2308)]
    [InlineData(621, 2154, 100, 1754, 200, -200)]
    public void The_mouse_is_measured_from_the_letterboxed_screen(
        int width, int height, float x, float y, float screenX, float screenY) =>
        Near.Equal(new Vector2(screenX, screenY), new Letterbox(width, height).ToScreen(new(x, y)));

    [Fact]
    public void Premultiplying_rounds_every_value_at_every_alpha_correctly()
    {
        // Red runs through 256 values for each alpha, so every pair of the two occurs. The 3 extra
        // pixels leave a remainder for code that works in blocks.
        var straight = Enumerable.Range(0, 256 * 256 + 3)
            .Select(i => new Pixel((byte)i, (byte)(i * 7), (byte)~i, (byte)(i / 256 + 9))).ToArray();
        // Premultiply overwrites its argument, so the input is kept for working out the expected
        // values.
        var pixels = straight.ToArray();

        PixelAlpha.Premultiply(pixels);

        static byte Times(byte value, byte alpha) => (byte)Math.Round(value * alpha / 255.0);
        Assert.Equal(straight.Select(p => new Pixel(Times(p.R, p.A), Times(p.G, p.A), Times(p.B, p.A), p.A)), pixels);
    }
}
