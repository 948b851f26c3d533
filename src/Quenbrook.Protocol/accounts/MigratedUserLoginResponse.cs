namespace Quenbrook.Protocol;

/// <summary>The moved account of a social identity.</summary>
public sealed class MigratedUserLoginResponse
{
    public bool success;
    public long userId;
    public string accessToken = "";
    public bool isTpLinked;
}
