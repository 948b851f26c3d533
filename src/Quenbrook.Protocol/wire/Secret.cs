namespace Quenbrook.Protocol;

/// <summary>A password among settings, which stays hidden when they are printed or logged.</summary>
public sealed class Secret(string text)
{
    public string Reveal() => text;

    public override string ToString() => "(hidden)";
}
