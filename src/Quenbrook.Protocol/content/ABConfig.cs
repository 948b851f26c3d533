/*
 * Wraps the list of bundles, which starts empty, not null.
 */
namespace Quenbrook.Protocol;

/// <summary>The downloadable bundles.</summary>
public sealed class ABConfig
{
    public List<AssetBundleData> assetBundleList = [];
}
