using System.IO.Compression;

namespace Quenbrook;

/// <summary>
/// Downloaded content: a ZIP of UTF-8 texts, held in memory. A text is found by its file name without folder or extension.
/// </summary>
internal sealed class AssetBundle
{
    private const long MaxUnpackedBytes = 64 << 20;

    private readonly Dictionary<string, string> texts = [];

    /// <exception cref="InvalidDataException">The bytes are not a bundle.</exception>
    public AssetBundle(string name, byte[] zip)
    {
        Name = name;
        using var archive = new ZipArchive(new MemoryStream(zip));
        if (archive.Entries.Sum(entry => (double)entry.Length) > MaxUnpackedBytes)
            throw new InvalidDataException("It is too large.");

        foreach (var entry in archive.Entries)
        {
            using var reader = new StreamReader(entry.Open());
            texts[Path.GetFileNameWithoutExtension(entry.Name)] = reader.ReadToEnd();
        }
    }

    public string Name { get; }

    public string? LoadText(string assetName) => texts.GetValueOrDefault(assetName);

    public override string ToString() => $"{Name} ({nameof(AssetBundle)})";
}
