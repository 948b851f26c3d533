using System.Collections.Concurrent;

namespace Quenbrook.Framework;

/// <summary>The pictures and fonts of a resource folder. They never change, so every host and thread shares them.</summary>
internal sealed class ArtLibrary
{
    private static readonly ConcurrentDictionary<string, ArtLibrary> Libraries = new();

    private readonly string root;
    private readonly ConcurrentDictionary<string, Artwork?> pictures = new();
    private readonly ConcurrentDictionary<string, Typeface> fonts = new();

    private ArtLibrary(string root) => this.root = root;

    public RasterCache Rasters { get; } = new(budget: 96 << 20);

    public static ArtLibrary At(string root) => Libraries.GetOrAdd(root, static folder => new ArtLibrary(folder));

    public Artwork? Find(string name) => pictures.GetOrAdd(name, static (key, library) => library.Read(key), this);

    public Typeface Font(string name) =>
        fonts.GetOrAdd(name, static (key, root) => Typeface.Load(Path.Combine(root, key + ".ttf")), root);

    /// <summary>The names of all pictures in a folder and below it.</summary>
    public IEnumerable<string> NamesIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(root, folder), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));

    private VectorArtwork? Read(string name)
    {
        // Some names come from the server's configuration, and must not reach outside the folder.
        if (Path.IsPathRooted(name) || name.Contains("..", StringComparison.Ordinal))
            return null;
        var file = Path.Combine(root, name + ".svg");
        return File.Exists(file) ? VectorArtwork.Read(File.ReadAllBytes(file)) : null;
    }
}
