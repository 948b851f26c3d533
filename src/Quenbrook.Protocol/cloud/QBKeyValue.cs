namespace Quenbrook.Protocol;

/// <summary>One entry of a player's key/value store.</summary>
public sealed class QBKeyValue
{
    public string key = "";
    public string value = "";

    public QBKeyValue()
    {
    }

    public QBKeyValue(string key, string value)
    {
        this.key = key;
        this.value = value;
    }
}
