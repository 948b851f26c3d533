namespace Quenbrook.Framework;

/// <summary>The files that ship with the game, named by their path without an extension ("Levels/12"). Any thread may read.</summary>
public sealed class ResourceFolder(string root)
{
    private static readonly string[] TextExtensions = [".txt", ".json", ".csv"];

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The text of that name, or null if there is none.</summary>
    public string? LoadText(string name) => Find(name, TextExtensions) is { } path ? File.ReadAllText(path) : null;

    /// <summary>The path of the file with the first of these extensions that exists. A name cannot lead out of the folder.</summary>
    public string? Find(string name, params ReadOnlySpan<string> extensions)
    {
        if (name.Contains("..", StringComparison.Ordinal))
            return null;

        foreach (var extension in extensions)
        {
            var path = Path.Join(Root, name + extension);
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    /// <summary>The names of the files with that extension in and below a folder, sorted.</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        var path = Path.Join(Root, folder);
        return (Directory.Exists(path) ? Directory.GetFiles(path, "*" + extension, SearchOption.AllDirectories) : [])
            .Select(file => Path.GetRelativePath(Root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
