namespace Quenbrook.Protocol;

/// <summary>A downloadable bundle; it was last modified at a time in Unix milliseconds.</summary>
public sealed class AssetBundleData
{
    private static readonly DateTime VersionEpoch = new(2019, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string? name;
    public string? version;
    public long checksum;
    public string? url;
    public long lastModified;

    /// <summary>The version under which the bundle is cached: its age in seconds since the start of 2019.</summary>
    /// <exception cref="OverflowException">That age does not fit.</exception>
    public uint pConfigVersion => Convert.ToUInt32(Age);

    /// <exception cref="OverflowException">The checksum does not fit.</exception>
    public uint pCheckSum => Convert.ToUInt32(checksum);

    /// <summary>Whether the version and the checksum can both be read.</summary>
    public bool FitsCache => Age is >= 0 and <= uint.MaxValue && checksum is >= 0 and <= uint.MaxValue;

    private double Age => (lastModified - (double)QBUtil.ToUnixTimeInMilieconds(VersionEpoch)) / 1000;
}
