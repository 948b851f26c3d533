namespace Quenbrook.Protocol;

/// <summary>What the text answered by GetAccountInfo holds.</summary>
public sealed class AccountResponse
{
    public Account account = new();
}
