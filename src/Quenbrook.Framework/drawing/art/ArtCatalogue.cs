namespace Quenbrook.Framework;

/// <summary>One host's way into the shared <see cref="ArtLibrary"/>. Reports each missing picture once.</summary>
internal sealed class ArtCatalogue
{
    private readonly GameHost _host = GameHost.Current;
    private readonly HashSet<string> _reported = [];

    public ArtCatalogue() => Library = ArtLibrary.At(_host.Resources.Root);

    public ArtLibrary Library { get; }

    public Artwork? Find(string name)
    {
        var art = Library.Find(name);
        if (art is null && _reported.Add(name))
            Log.Error($"Missing sprite: {name}");
        return art;
    }
}
