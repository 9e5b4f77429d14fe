/*
 * Reads path text from left to right and turns each command into calls on the pen, which holds the
 * current position and gathers the outlines. Between rounds the loop keeps the command, its kind
 * and the last control point. An unknown letter throws, leaving in the pen what came before it.
 */
namespace Dearloom.Engine.Svg;

/// <summary>Follows the commands of a path's "d" attribute.</summary>
internal static class SvgPathData
{
    public static void Trace(string data, SvgPen pen)
    {
        var scanner = new SvgScanner(data);
        var command = 'Z';
        var previous = 'Z';
        var control = Vector2.Zero;
        while (!scanner.AtEnd)
        {
            // Further numbers repeat the command, except that those after a move draw lines.
            command = scanner.AtLetter || command is 'Z' or 'z'
                ? scanner.Letter()
                : command switch { 'M' => 'L', 'm' => 'l', _ => command };
            // Taken once per command, so all points of a relative curve count from its start, not
            // from each other.
            var origin = char.IsLower(command) ? pen.Position : Vector2.Zero;
            // Mirrors the last control point: position (10, 0) and control (8, 3) give (12, -3).
            // Only a preceding curve of the same family makes it usable.
            var reflected = 2 * pen.Position - control;
            Vector2 Point() => origin + scanner.Point();

            var kind = char.ToUpperInvariant(command);
            switch (kind)
            {
                case 'M': pen.Jump(Point()); break;
                case 'L': pen.Line(Point()); break;
                case 'H': pen.Line(pen.Position with { X = origin.X + scanner.Number() }); break;
                case 'V': pen.Line(pen.Position with { Y = origin.Y + scanner.Number() }); break;
                case 'C': pen.Cubic(Point(), control = Point(), Point()); break;
                case 'S': pen.Cubic(previous is 'C' or 'S' ? reflected : pen.Position, control = Point(), Point()); break;
                case 'Q': pen.Quadratic(control = Point(), Point()); break;
                case 'T': pen.Quadratic(control = previous is 'Q' or 'T' ? reflected : pen.Position, Point()); break;
                case 'A': pen.Arc(scanner.Point(), scanner.Number(), scanner.Flag(), scanner.Flag(), Point()); break;
                case 'Z': pen.Close(); break;
                default: throw new FormatException($"unknown path command '{command}'");
            }
            previous = kind;
        }
    }
}
