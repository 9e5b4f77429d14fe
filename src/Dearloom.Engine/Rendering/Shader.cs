using System.Globalization;
using System.Text.RegularExpressions;

namespace Dearloom.Engine.Rendering;

/// <summary>A piece of GLSL 3.3 that defines <c>vec4 shade()</c>, the premultiplied colour of one pixel.</summary>
/// <remarks>
/// It can use whatever <see cref="Prelude"/> declares. Each line like <c>uniform float _Speed = 1.0;</c> (float, vec2, vec3,
/// vec4 or sampler2D) is a property with its default. "_Color" and "_Alpha" need no line: they are already in <c>tint</c>.
/// </remarks>
public sealed partial class Shader : Asset
{
    public const string Prelude = """
        #version 330 core
        in vec4 tint;               // vertex colour times the material's colour and alpha, premultiplied
        in vec2 uv0, uv1, uv2, uv3;
        in vec3 world;              // world position; screen pixels in an overlay
        in float blur;
        uniform sampler2D _MainTex; // premultiplied, unless the texture is data; white when there is none
        uniform float _Time;        // scaled seconds
        out vec4 result;
        vec4 picture(vec2 uv) { return texture(_MainTex, uv, blur); }
        vec4 premultiply(vec4 c) { return vec4(c.rgb * c.a, c.a); }
        vec4 straighten(vec4 c) { return vec4(c.rgb / max(c.a, 0.0001), c.a); }
        vec4 shade();
        void main() { result = shade(); }
        #line 1

        """;

    public Shader(string name, string source)
    {
        Name = name;
        Source = source;
        Properties = [.. Uniform().Matches(source).Select(ReadProperty)];
    }

    /// <summary>The texture times the tint.</summary>
    public static Shader Default { get; } = new("Sprites/Default", "vec4 shade() { return picture(uv0) * tint; }");

    /// <summary>For a line: "_Length" times "_LengthScale" rounded dashes that march along it at "_Speed".</summary>
    public static Shader DottedLine { get; } = new("Lines/Dotted", """
        uniform float _Length = 10.0;
        uniform float _LengthScale = 0.4;
        uniform float _Speed = 10.0;
        const float Pace = 0.12;     // dashes a second for each unit of speed
        const float DashShare = 0.6;
        vec4 shade() {
            float count = max(round(_Length * _LengthScale), 1.0); // whole, so that a closed line has no seam
            float period = uv1.x / count;
            float along = abs(fract(uv0.x * count - _Time * _Speed * Pace) - 0.5) * period;
            float reach = length(vec2(max(along - max(period * DashShare - 1.0, 0.0) / 2.0, 0.0), uv0.y - 0.5));
            float pixel = length(vec2(dFdx(uv0.y), dFdy(uv0.y)));
            return tint * clamp((0.5 - reach) / pixel, 0.0, 1.0);
        }
        """);

    /// <summary>For a line: one colour, with smooth edges.</summary>
    public static Shader SolidLine { get; } = new("Lines/Solid", """
        vec4 shade() { return tint * clamp((0.5 - abs(uv0.y - 0.5)) / length(vec2(dFdx(uv0.y), dFdy(uv0.y))), 0.0, 1.0); }
        """);

    public string Source { get; }
    public IReadOnlyList<ShaderProperty> Properties { get; }

    /// <summary>One of the engine's shaders, or the game's content/builtin/shaders/NAME.glsl; null when there is none.</summary>
    public static Shader? Find(string name) =>
        Array.Find([Default, DottedLine, SolidLine], shader => shader.Name == name) ?? Library.BuiltIn<Shader>($"shaders/{name}");

    private static ShaderProperty ReadProperty(Match match)
    {
        var type = match.Groups["type"].Value;
        var width = type switch { "sampler2D" => 0, "float" => 1, _ => type[^1] - '0' };
        var numbers = match.Groups["numbers"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries);
        var value = Vector4.Zero;
        for (var i = 0; i < width && numbers.Length > 0; i++)
            value[i] = float.Parse(numbers[Math.Min(i, numbers.Length - 1)], CultureInfo.InvariantCulture);
        return new(match.Groups["name"].Value, width, value);
    }

    [GeneratedRegex(
        @"^\s*uniform\s+(?<type>float|vec[234]|sampler2D)\s+(?<name>\w+)\s*(=\s*(vec\d\s*\()?(?<numbers>[-+\d.,eE\s]+)\)?)?\s*;",
        RegexOptions.Multiline)]
    private static partial Regex Uniform();
}
