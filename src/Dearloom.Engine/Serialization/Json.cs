using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Dearloom.Engine.Serialization;

/// <summary>Turns records into JSON text and back.</summary>
/// <remarks>
/// A record's data are its public fields and its public properties that hold a value (computed ones are left out), under
/// their exact names and in the order of their declaration; nulls and defaults are written too. Reading skips unknown members,
/// leaves missing ones as the constructor made them, takes numbers from text and enums by name or number. Read a
/// <see cref="JsonObject"/> to get an ordered tree that can be changed.
/// </remarks>
public static class Json
{
    private const char ByteOrderMark = '\uFEFF';

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DataMembers.Select } },
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Gives null only for the text "null".</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static T? Read<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart(ByteOrderMark), Options);
        }
        catch (ArgumentException error)
        {
            // This is how a tree reports a repeated name.
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>For text from outside: false when it is absent, "null", malformed or does not fit the type.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text ?? "");
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }

        return value is not null;
    }

    /// <summary>Reads one branch of a tree: false when it is absent or does not fit the type.</summary>
    public static bool TryRead<T>(JsonNode? node, [NotNullWhen(true)] out T? value) => TryRead(Write(node), out value);
}
