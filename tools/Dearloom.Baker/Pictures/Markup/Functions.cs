/*
 * Evaluates a named function of a formula on arguments that are still text, and gives text back.
 * Call matches the name together with the number and form of the arguments: colour functions
 * answer with a hex colour, gradients and filters are built as SVG elements and handed to Define,
 * and the rest falls through to Calculate, which throws for what it does not know. Define gathers
 * the elements in definitions, so the url(#id) it returns resolves only in a drawing that also
 * receives Definitions.
 */
using System.Xml.Linq;
using Dearloom.Baker.Pipeline;

namespace Dearloom.Baker.Pictures.Markup;

/// <summary>What a formula can call. Gradients and filters are defined on the side and referred to by the result.</summary>
internal sealed class Functions
{
    private readonly Dictionary<string, XElement> definitions = [];

    public IEnumerable<XElement> Definitions => definitions.Values;

    /// <summary>
    /// The order of the arms matters for mix: colours are tried first, and a first value without #
    /// is taken as a number, so mix(2, 6, 0.25) gives 3. pick wraps its index round the choices:
    /// pick(4, a, b, c) takes 1 + 4 % 3 = 2, which is b.
    /// </summary>
    public string Call(string name, string[] given) => (name, given) switch
    {
        ("darker", [var colour, var amount]) => Hex(Shades.Darker(ColourOf(colour), Share(amount))),
        ("lighter", [var colour, var amount]) => Hex(Shades.Lighter(ColourOf(colour), Share(amount))),
        ("greyer", [var colour, var amount]) => Hex(Colour.Lerp(ColourOf(colour), Shades.Grey(ColourOf(colour)), Share(amount))),
        ("alpha", [var colour, var alpha]) => Hex(ColourOf(colour).WithAlpha(Share(alpha))),
        ("mix", [['#', ..] from, var to, var share]) => Hex(Colour.Lerp(ColourOf(from), ColourOf(to), Share(share))),
        ("mix", [var from, var to, var share]) =>
            Formula.Text(double.Lerp(Formula.Number(from), Formula.Number(to), Share(share))),

        ("down", [_, _, ..]) => Define(Gradient("linearGradient", given, new("x2", 0), new("y2", 1))),
        ("across", [_, _, ..]) => Define(Gradient("linearGradient", given)),
        ("diagonal", [_, _, ..]) => Define(Gradient("linearGradient", given, new("x2", 1), new("y2", 1))),
        ("radial", [_, _, ..]) => Define(Gradient("radialGradient", given)),
        ("blur", [var radius]) => Define(Filter(Blur(radius))),
        ("shadow", [var drop, var radius, var colour]) => Define(Filter(Shadow(drop, radius, ColourOf(colour)))),

        ("pick", [var index, _, ..]) => given[1 + Math.Abs((int)Formula.Number(index)) % (given.Length - 1)],
        _ => Formula.Text(Calculate(name, given)),
    };

    /// <summary>
    /// SinPi takes half turns, which makes sin(180) exactly 0. random has no state: it scales the
    /// first four hex digits of a hash of its arguments to a range from 0 to just below 1, so 8000
    /// gives 0.5 and the same arguments repeat the same number.
    /// </summary>
    private static double Calculate(string name, string[] given) => (name, given) switch
    {
        ("sin", [var degrees]) => double.SinPi(Formula.Number(degrees) / 180),
        ("cos", [var degrees]) => double.CosPi(Formula.Number(degrees) / 180),
        ("abs", [var value]) => Math.Abs(Formula.Number(value)),
        ("floor", [var value]) => Math.Floor(Formula.Number(value)),
        ("round", [var value]) => Math.Round(Formula.Number(value), MidpointRounding.AwayFromZero),
        ("sqrt", [var value]) => Math.Sqrt(Formula.Number(value)),
        ("min", _) => given.Min(Formula.Number),
        ("max", _) => given.Max(Formula.Number),
        ("random", _) => Convert.ToUInt16(Fingerprint.Of(given)[..4], 16) / (ushort.MaxValue + 1.0),
        _ => throw new BakeException($"there is no function '{name}' of {given.Length} values"),
    };

    private static float Share(string value) => (float)Formula.Number(value);

    private static Colour ColourOf(string value) =>
        value is ['#', ..] && Colour.TryParse(value, out var colour)
            ? colour
            : throw new BakeException($"'{value}' is not a #colour");

    private static string Hex(Colour colour) =>
        colour.ToPixel() is var (r, g, b, a) && a == byte.MaxValue ? $"#{r:x2}{g:x2}{b:x2}" : $"#{r:x2}{g:x2}{b:x2}{a:x2}";

    private static XAttribute[] Paint(string prefix, Colour colour) =>
        [new($"{prefix}-color", Hex(colour.WithAlpha(1))), new($"{prefix}-opacity", Formula.Text(colour.A))];

    /// <summary>The stops are spread evenly, but for a colour that is followed by its own offset.</summary>
    private static XElement Gradient(string kind, string[] given, params XAttribute[] direction)
    {
        List<(Colour Colour, double? Offset)> stops = [];
        // A number overwrites the offset of the stop before it. The first value has to be a
        // colour, as there is no stop yet to take a number.
        foreach (var value in given)
            if (value is ['#', ..] || stops.Count == 0)
                stops.Add((ColourOf(value), null));
            else
                stops[^1] = (stops[^1].Colour, Formula.Number(value));

        // Red, green, 0.25, blue gives the offsets 0, 0.25 and 1. A lone stop would divide zero by
        // zero, but the gradient arms ask for two values, so a lone colour comes with its own
        // offset.
        return new(kind, direction, stops.Select((stop, index) => new XElement("stop",
            new XAttribute("offset", Formula.Text(stop.Offset ?? index / (stops.Count - 1.0))), Paint("stop", stop.Colour))));
    }

    /// <summary>
    /// SVG filters work in linearRGB unless told otherwise, which would blend the colours
    /// differently.
    /// </summary>
    private static XElement Filter(params XElement[] effects) =>
        new("filter", new XAttribute("color-interpolation-filters", "sRGB"), effects);

    private static XElement Blur(string radius) => new("feGaussianBlur", new XAttribute("stdDeviation", Share(radius)));

    // The library's own feDropShadow greys the colour wherever the shadow thins out.
    private static XElement[] Shadow(string drop, string radius, Colour colour) =>
    [
        Blur(radius),
        new("feOffset", new XAttribute("dy", Share(drop)), new XAttribute("result", "shape")),
        new("feFlood", Paint("flood", colour)),
        new("feComposite", new XAttribute("in2", "shape"), new XAttribute("operator", "in"), new XAttribute("result", "shadow")),
        new("feComposite", new XAttribute("in", "SourceGraphic"), new XAttribute("in2", "shadow")),
    ];

    private string Define(XElement definition)
    {
        // Hashed before the id is set, so equal markup gets an equal id and TryAdd keeps one copy.
        var id = $"made-{Fingerprint.Of(definition.ToString())}";
        definition.SetAttributeValue("id", id);
        definitions.TryAdd(id, definition);
        return $"url(#{id})";
    }
}
