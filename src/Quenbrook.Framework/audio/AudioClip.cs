namespace Quenbrook.Framework;

/// <summary>Names a recipe in the resources. Clips are plain values: two that name the same recipe are equal.</summary>
public sealed record AudioClip
{
    internal const string EffectsFolder = "sounds";
    internal const string MusicFolder = "music";
    internal const string Extension = ".score";

    private AudioClip(string folder, string name) => (Name, Path) = (name, $"{folder}/{name}");

    public string Name { get; }

    /// <summary>Where the recipe lies, below the resource folder and without its extension.</summary>
    public string Path { get; }

    public static AudioClip Effect(string name) => new(EffectsFolder, name);

    public static AudioClip Music(string name) => new(MusicFolder, name);

    public override string ToString() => Name;
}
