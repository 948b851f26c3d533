using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quenbrook.Protocol;

/// <summary>
/// The JSON of every stored and sent record: public fields under their exact names, base record first, enumerations as
/// numbers. Unknown members are ignored. A missing member keeps its initial value, and so does one given as null that
/// may not be null.
/// </summary>
public static class Json
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a value; no text, a blank text and "null" give none.</summary>
    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? Deserialize<T>(string? text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Reads a value from a text that may be absent or damaged.</summary>
    public static bool TryDeserialize<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Deserialize<T>(text);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }

        return value is not null && !string.IsNullOrWhiteSpace(text);
    }

    /// <summary>Reads a value from outside, whose lists can then be walked without testing for null.</summary>
    /// <exception cref="JsonException">It is not of that type, or one of its lists holds null.</exception>
    public static object? ReadWithoutGaps(JsonElement value, Type type, JsonSerializerOptions options) =>
        HasGap(value) ? throw new JsonException("A list holds null.") : value.Deserialize(type, options);

    /// <inheritdoc cref="ReadWithoutGaps"/>
    public static T? DeserializeWithoutGaps<T>(string? text) where T : class =>
        Deserialize<JsonElement?>(text) is { } value ? (T?)ReadWithoutGaps(value, typeof(T), Options) : null;

    private static bool HasGap(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => value.EnumerateArray().Any(item => item.ValueKind == JsonValueKind.Null || HasGap(item)),
        JsonValueKind.Object => value.EnumerateObject().Any(member => HasGap(member.Value)),
        _ => false,
    };

    private static void ShapeRecord(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member is { AttributeProvider: PropertyInfo, Set: null, AssociatedParameter: null })
            {
                // A derived value is no part of the format.
                type.Properties.Remove(member);
                continue;
            }

            member.Order = Depth(member.DeclaringType);
            if (member is { Set: { } set, IsSetNullable: false, PropertyType.IsValueType: false })
                member.Set = (record, value) => SetUnlessNull(set, record, value);
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
            set(record, value);
    }

    private static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;
}
