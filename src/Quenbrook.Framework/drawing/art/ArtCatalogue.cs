namespace Quenbrook.Framework;

/// <summary>One host's way into the shared <see cref="ArtLibrary"/>. Reports each missing picture once.</summary>
internal sealed class ArtCatalogue
{
    private readonly GameHost host = GameHost.Current;
    private readonly HashSet<string> reported = [];

    public ArtCatalogue() => Library = ArtLibrary.At(host.Resources.Root);

    public ArtLibrary Library { get; }

    public Artwork? Find(string name)
    {
        var art = Library.Find(name);
        if (art is null && reported.Add(name))
            Log.Error($"Missing sprite: {name}");
        return art;
    }
}
