using System.Text.Json;

namespace Quenbrook.Protocol;

/// <summary>The body of a game-service call: one text that holds the arguments as a JSON array.</summary>
public sealed class ServicePayload
{
    /// <summary>
    /// The header of a call that the server books only once for each of a player's ids: a repeat gets the first answer.
    /// </summary>
    public const string RequestIdHeader = "Idempotency-Key";

    public string payload = "";

    public static ServicePayload Of(params ReadOnlySpan<object?> arguments)
    {
        var texts = new List<string>(arguments.Length);
        foreach (var argument in arguments)
            texts.Add(argument is string text && IsJsonContainer(text) ? $"[{text}]" : Json.Serialize(argument));
        return new ServicePayload { payload = $"[ {string.Join(',', texts)} ]" };
    }

    /// <summary>Reads the arguments back as the types that the endpoint declares.</summary>
    /// <exception cref="JsonException">Their number or one of their types is wrong.</exception>
    public object?[] Read(IReadOnlyList<Type> types)
    {
        using var document = JsonDocument.Parse(payload);
        var arguments = document.RootElement;
        if (arguments.ValueKind != JsonValueKind.Array || arguments.GetArrayLength() != types.Count)
            throw new JsonException($"Expected an array of {types.Count} arguments.");
        return [.. arguments.EnumerateArray().Zip(types, ReadArgument)];
    }

    private static object? ReadArgument(JsonElement argument, Type type)
    {
        // A text that is itself JSON, such as a receipt or a player named "[1]", arrives bare inside one more pair of brackets.
        if (type == typeof(string) && argument.ValueKind == JsonValueKind.Array && argument.GetArrayLength() == 1)
            return argument.GetRawText()[1..^1];

        return Json.ReadWithoutGaps(argument, type, Json.Options);
    }

    private static bool IsJsonContainer(string text)
    {
        if (text.AsSpan().Trim() is not (['{', .., '}'] or ['[', .., ']']))
            return false;

        try
        {
            // The payload adds two levels around the text, and must itself stay readable.
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 62 });
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
