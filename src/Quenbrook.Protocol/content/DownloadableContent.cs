namespace Quenbrook.Protocol;

/// <summary>The content object that lists the downloadable bundles.</summary>
public sealed class DownloadableContent
{
    public ABConfig assetBundles = new();
}
