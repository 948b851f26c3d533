namespace Quenbrook.Protocol;

/// <summary>The credentials of a moved account.</summary>
public sealed class EmailCredentials
{
    public string email = "";
    public string password = "";
}
