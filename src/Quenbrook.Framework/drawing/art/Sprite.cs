using System.Diagnostics.CodeAnalysis;

namespace Quenbrook.Framework;

/// <summary>
/// A cheap handle to a picture. A resource name such as "art/pieces/piece-drop" converts to one; nothing is read until the
/// picture is measured or drawn.
/// </summary>
public sealed class Sprite(string name) : IEquatable<Sprite>
{
    private readonly Artwork? loaded;

    private Sprite(string name, Artwork loaded) : this(name) => this.loaded = loaded;

    public string Name { get; } = name;

    /// <summary>The size that the picture was drawn at, in its own pixels; zero if it is missing.</summary>
    public Vector2 Size => Find(GameHost.Current.Own<ArtCatalogue>())?.Size ?? Vector2.Zero;

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : new Sprite(name);

    public static bool operator ==(Sprite? left, Sprite? right) => Equals(left, right);

    public static bool operator !=(Sprite? left, Sprite? right) => !Equals(left, right);

    /// <summary>Whether the resources hold a picture of this name. Asking logs nothing.</summary>
    public static bool Exists(string name) => GameHost.Current.Own<ArtCatalogue>().Library.Find(name) is not null;

    /// <summary>Makes a sprite of a PNG, JPEG or SVG file's content; null if it is none of these.</summary>
    public static Sprite? FromBytes(byte[] content, string name = "file") =>
        ((Artwork?)BitmapArtwork.Read(content) ?? VectorArtwork.Read(content)) is { } art ? new Sprite(name, art) : null;

    public bool Equals(Sprite? other) => other is not null && Name == other.Name && loaded == other.loaded;

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => Name;

    internal Artwork? Find(ArtCatalogue catalogue) => loaded ?? catalogue.Find(Name);
}
