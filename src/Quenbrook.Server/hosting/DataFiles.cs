using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbrook.Server;

/// <summary>The files that whoever runs the server may edit. One in the data folder replaces the built-in default.</summary>
internal sealed class DataFiles(ServerOptions options)
{
    // People write these by hand, so a misspelt member is a mistake to report rather than something to skip.
    private readonly JsonSerializerOptions strict = new(Json.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads a JSON file and checks it; the first fault that <paramref name="faults"/> yields stops the start.</summary>
    public T Load<T>(string name, Func<T, IEnumerable<string>> faults)
    {
        try
        {
            using var stream = Open(name) ?? throw new JsonException("The file is missing.");
            using var document = JsonDocument.Parse(stream, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip });
            var value = Json.ReadWithoutGaps(document.RootElement, typeof(T), strict) ?? throw new JsonException("It holds null.");
            return faults((T)value).FirstOrDefault() is { } fault ? throw new JsonException(fault) : (T)value;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}: {error.Message}", error);
        }
    }

    public Stream? Open(string name)
    {
        var path = Path.Combine(options.DataFolder, name);
        return File.Exists(path) ? File.OpenRead(path) : typeof(DataFiles).Assembly.GetManifestResourceStream(name);
    }
}
